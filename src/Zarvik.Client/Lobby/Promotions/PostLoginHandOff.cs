using Zarvik.Client.Lobby.Home;

namespace Zarvik.Client.Lobby.Promotions;

/// <summary>The one road from a successful login to the home screen, by way of the promotion pictures and the notice.</summary>
public sealed class PostLoginHandOff(Shell shell, HomeScreen home, Notice notice, PromoImagesPanel promotions)
{
    /// <summary>Call it after the login is committed. Given a screen's lifetime, the wait for the pictures ends with that screen.</summary>
    public void DownloadPromoImage(PlayerDetails player, HandOffFlow flow, Lifetime? lifetime = null)
    {
        promotions.DownloadPromoImages(player.PromoImages);
        Await();

        void Await()
        {
            // A player who was logged out during the wait must not arrive.
            if (shell.Session.PlayerId != player.PlayerId)
                return;

            if (player.PromoImages.Count == 0 || promotions.IsAllImagesDownloaded)
                Arrive(player, flow);
            else
                (lifetime ?? shell.Run).After(0.2.Seconds(), Await);
        }
    }

    private void Arrive(PlayerDetails player, HandOffFlow flow)
    {
        if (flow.LogsVerified)
            shell.Log.Write("Test : isVerified : " + shell.Session.SavedLoginData.IsVerified);
        shell.Navigator.Close([.. flow.ClosesFirst]);
        if (!flow.OpensHomeLast)
            home.Open();
        if (flow.ShowsParticle)
            home.ShowWelcomeParticle();
        if (player.NoticeStatus)
            notice.OpenInWalletMode();
        promotions.OpenPanel();
        shell.Loader.Hide();
        home.Open();
        shell.Navigator.Close([.. flow.ClosesLast]);
    }
}
