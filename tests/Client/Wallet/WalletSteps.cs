namespace Zarvik.Tests.Client.Wallet;

/// <summary>Steps that the wallet's tests share.</summary>
public static class WalletSteps
{
    /// <summary>Expects a message with these words and closes it, or expects none.</summary>
    public static void Acknowledge(this TestClient client, string? words)
    {
        if (words is null)
        {
            Assert.Null(client.Message);
            return;
        }

        Assert.Contains(words, client.Message);
        client.Click("Ok");
    }
}
