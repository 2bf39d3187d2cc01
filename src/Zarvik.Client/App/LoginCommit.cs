namespace Zarvik.Client.App;

/// <summary>What every login answer does with its player record.</summary>
public static class LoginCommit
{
    /// <summary>Makes the record the session's, shows it on the player's card and asks for one profile refresh.</summary>
    public static void CommitLogin(this Shell shell, PlayerDetails player)
    {
        var session = shell.Session;
        session.SetPlayerDetails(player);
        shell.Game.IsRegisteredPlayer = player.IsRegistered;
        session.IsCheatEnable = player.IsCheatEnable;
        session.SupportUrl = player.SupportUrl;
        session.HasSupportBadge |= player.IsUnreadTicket;
        session.Card.SetPlayerData();
        session.Card.BonusChips = player.BonusAmount;
        session.Card.ShowPicture(player.ProfilePic, player.Avatar);
        shell.Background.GetProfileEventCall();
    }
}
