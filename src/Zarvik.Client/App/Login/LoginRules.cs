namespace Zarvik.Client.App.Login;

/// <summary>The checks and messages that every login and verification shares.</summary>
public static class LoginRules
{
    public const int NumberLength = 10;

    /// <summary>Whether a mobile number is long enough; tells the player when not.</summary>
    public static bool CheckMobileNumber(this Shell shell, string number)
    {
        if (number == "")
            shell.MessagePanel.DisplayMessage("Not a valid number");
        else if (number.Length < NumberLength)
            shell.MessagePanel.DisplayMessage("Please put 10 digit mobile number");
        return number.Length >= NumberLength;
    }

    /// <summary>The same check in the words of the registration forms, which quote the number.</summary>
    public static bool CheckQuotedNumber(this Shell shell, string number)
    {
        if (number.Length >= NumberLength)
            return true;

        shell.Log.Write(TooShort(number).ToString());
        shell.MessagePanel.DisplayMessage(TooShort(number));
        return false;
    }

    public static Phrase TooShort(string number) => new Phrase("Phone {0} Number is quit small", number);

    /// <summary>The message of a "forceUpdate" answer: it stays, and its OK opens the place to get the new version.</summary>
    public static void ShowForcedUpdate(this Shell shell, EventResponse<PlayerDetails> answer)
    {
        var link = answer.Result.ApkUrl.Or(answer.Result.UpdatedApkLink).Or(shell.Settings.AppStoreLink);

        // Nothing else may come up in its place, for the app cannot be used until it is updated.
        void Show(string message) => shell.MessagePanel.DisplayStaticMessage(
            message, () => shell.Links.Open(link, otherwise: () => Show(Unopened(shell, answer.Message, link))));

        Show(answer.Message);
    }

    // The server's message stands as it was sent; the words added to it are ours.
    private static string Unopened(Shell shell, string message, string link) => $"{message}\n\n{shell.Language.Translate(Links.Unopened)}\n{link}";

    /// <summary>The splash screen has a spinner of its own.</summary>
    public static void ShowLoaderUnlessOnSplash(this Shell shell)
    {
        if (!shell.Navigator.IsShown(ScreenId.SplashScreen))
            shell.Loader.Show();
    }
}
