namespace Zarvik.Client.Wallet;

/// <summary>How the wallet's form posts end.</summary>
public static class FormAnswers
{
    /// <summary>Hides the loader and returns the post's answer. A failed transport is logged and shown by its kind, and gives null.</summary>
    public static T? AnswerOf<T>(this Shell shell, Transfer<T> post, string log) where T : Answer
    {
        shell.Loader.Hide();
        if (post.Failure is not { } failure)
            return post.Value;

        shell.Log.Write(log + failure);
        shell.MessagePanel.DisplayMessage(failure.ToString());
        return null;
    }
}
