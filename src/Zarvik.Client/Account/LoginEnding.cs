using Zarvik.Client.App.Login;
using Zarvik.Client.Lobby.Home;
using Zarvik.Client.Lobby.Promotions;

namespace Zarvik.Client.Account;

/// <summary>How a login answer ends: in a refusal, or in the commit and the way to the home screen.</summary>
public sealed class LoginEnding(Shell shell, HomeScreen home, PostLoginHandOff handOff)
{
    public static bool IsLogin(EventResponse<PlayerDetails> answer) => answer.IsSuccess && answer.Result.PlayerId != "";

    /// <summary>
    /// The one road of a login answer. Maintenance and a forced update are told here, and a refusal by the server goes to
    /// <paramref name="refused"/>. A login needs a player; where <paramref name="isSuccessOnly"/>, only "success" and "verified" are one.
    /// Whatever else comes goes to <paramref name="other"/>; without either of them the server's message is shown.
    /// </summary>
    public void Route(
        EventResponse<PlayerDetails> answer, Action<PlayerDetails> login, Action<EventResponse<PlayerDetails>>? refused = null,
        Action<EventResponse<PlayerDetails>>? other = null, bool isSuccessOnly = false)
    {
        if (answer.Status is LoginStatus.Maintenance or LoginStatus.ForceUpdate)
            ShowRefusal(answer);
        else if (answer.Status is Answer.Fail or LoginStatus.SocialFail)
            (refused ?? ShowRefusal)(answer);
        else if (answer.Result.PlayerId != "" && (!isSuccessOnly || answer.Status is Answer.Success or LoginStatus.Verified))
            login(answer.Result);
        else
            (other ?? ShowRefusal)(answer);
    }

    public void ShowRefusal(EventResponse<PlayerDetails> answer)
    {
        if (answer.Status == LoginStatus.ForceUpdate)
            shell.ShowForcedUpdate(answer);
        else
            shell.MessagePanel.DisplayMessage(answer.Message.Or(Answer.Unreadable));
    }

    /// <summary>Commits the login. A registered player goes home through the hand-off, any other at once.</summary>
    public void Commit(PlayerDetails player, HandOffFlow flow)
    {
        shell.CommitLogin(player);

        // A home screen that is already shown was filled for somebody who was not signed in.
        if (home.IsShown)
            home.CheckFunctionOnEnable();
        if (player.IsRegistered)
            HandOff(player, flow with { ClosesLast = [.. flow.ClosesLast, ScreenId.FakeHomeScreen] });
        else
            OpenHome();
    }

    /// <summary>Commits the login, and closes the flow's screens also for a player who is not registered.</summary>
    public void Enter(PlayerDetails player, HandOffFlow flow)
    {
        Commit(player, flow);
        if (!player.IsRegistered)
            shell.Navigator.Close([.. flow.ClosesFirst, .. flow.ClosesLast]);
    }

    public void HandOff(PlayerDetails player, HandOffFlow flow, Lifetime? lifetime = null) => handOff.DownloadPromoImage(player, flow, lifetime);

    public void OpenHome()
    {
        shell.Navigator.Close(ScreenId.FakeHomeScreen);
        home.Open();
    }
}
