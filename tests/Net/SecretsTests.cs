/*
 * Runs sample log lines through Secrets.Mask and checks that the marked secret is gone while the
 * text marked as kept is still there.
 */
namespace Zarvik.Tests.Net;

public sealed class SecretsTests
{
    [Theory]
    [InlineData("""RollDice: {"authToken":"s3cret","boardId":"kept"}""")]
    [InlineData("""x [{"result":{"password" : "s3cret","loginToken":"a\"s3cret","name":"kept"}}]""")]
    [InlineData("""x {"receipt":"{\"Payload\":\"s3cret\"}","coins":"kept"}""")]
    [InlineData("""x {"otp":1234,"fcmId":"s3cret","paymentLink":"s3cret","accountNumber":"s3cret","status":"kept"}""")]
    [InlineData("""CashfreeByCard response: [{"result":"s3cret","status":"kept"}]""")]
    [InlineData("""x {"message":"kept: PAN ABCDE1234F, Aadhaar 1234 5678 9012, account 00123456789012"}""")]
    [InlineData("""CashfreeCreateOrder response: [{"result":{"url":"https://pay.example/s3cret"},"status":"kept"}]""")]
    [InlineData("Webview failed to load requested content. Error: kept https://pay.example/?session=s3cret")]
    [InlineData("User signed in successfully: kept (s3cret)  a@example.com ")]
    public void A_secret_is_masked_and_the_rest_is_kept(string line)
    {
        var masked = Secrets.Mask(line);

        Assert.DoesNotContain("s3cret", masked);
        // Digits cannot carry the s3cret marker, so this looks for 1234 instead, which stands in
        // the unquoted otp and in the PAN, Aadhaar and account numbers of the samples.
        Assert.DoesNotContain("1234", masked);
        Assert.Contains("kept", masked);
    }
}
