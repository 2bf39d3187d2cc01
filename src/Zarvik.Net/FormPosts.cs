/*
 * Each public method builds a form and passes it with its route to Post, which puts the server's
 * base address in front and hands it to WebTransfers with the shared time limit. The answer comes
 * back through the done callback as a Transfer. Most forms are URL-encoded and include Identity;
 * CreateTicket builds a multipart form, because it can carry image bytes.
 */
using System.Globalization;
using Zarvik.Net.Records;

namespace Zarvik.Net;

/// <summary>The few operations that are posted to the server as forms.</summary>
public sealed class FormPosts(WebTransfers web, LudoApi api, IRequestContext context, DebugLog log)
{
    private static readonly TimeSpan Limit = 10.Seconds();

    /// <summary>
    /// Computed on each use, so every form carries the player and device ids of that moment.
    /// </summary>
    private (string, string)[] Identity => [("playerId", context.PlayerId), ("deviceId", context.DeviceId), ("productName", AppInfo.ProductName)];

    public void CalculateTds(string amount, Action<Transfer<PokerEventResponse<TdsAmountClass>>> done) =>
        Post("/calculate/tds", Form([("amount", amount), .. Identity]), done);

    /// <summary>
    /// The month goes out as plain digits without padding: 3 is sent as "3", not "03".
    /// </summary>
    public void GenerateTdsReport(int month, string year, Action<Transfer<PokerEventResponse<TdsReport>>> done) =>
        Post("/generate-tds-report", Form([.. Identity, ("month", month.ToString(CultureInfo.InvariantCulture)), ("year", year)]), done);

    public void GenerateAadhaarOtp(string aadhaarNumber, Action<Transfer<PokerEventResponse<GetWithdrawData>>> done) =>
        Post("/aadhaar/otp/generate", Form([("aadhaar_number", aadhaarNumber), .. Identity]), done);

    public void VerifyAadhaarOtp(string aadhaarNumber, string otp, Action<Transfer<PokerEventResponse<GetWithdrawData>>> done) =>
        Post("/aadhaar/otp/verify", Form([("aadhaar_number", aadhaarNumber), ("otp", otp), .. Identity]), done);

    public void CreateTicket(
        string category, string question, string description, byte[]? image, string mobile, Action<Transfer<PokerEventResponse<TicketCreated>>> done)
    {
        // The inner quotes are part of each name, since .NET would otherwise write a simple name
        // into the part's header without them.
        var form = new MultipartFormDataContent
        {
            { new StringContent(context.PlayerId), "\"playerId\"" },
            { new StringContent(category), "\"category\"" },
            { new StringContent(question), "\"question\"" },
            { new StringContent(description), "\"description\"" },
        };
        // The image part is present either way: empty text without a picture, otherwise a file
        // part with a fixed name and a generic type, whatever the picture's format.
        if (image is null)
            form.Add(new StringContent(""), "\"image\"");
        else
            form.Add(new ByteArrayContent(image) { Headers = { ContentType = new("application/octet-stream") } }, "\"image\"", "image.dat");
        form.Add(new StringContent(mobile), "\"mobile\"");
        Post("/createTicket", form, done);
    }

    public void BuyPracticeProduct(string productId, Action<Transfer<PokerEventResponse>> done) =>
        Post(CoinProduct.PracticeRoute, Form([("productId", productId), .. Identity]), done);

    private static FormUrlEncodedContent Form((string Key, string Value)[] fields) =>
        new(fields.Select(field => KeyValuePair.Create(field.Key, field.Value)));

    // The custom server has no address for forms, so the post fails as a connection error.
    private void Post<T>(string route, HttpContent form, Action<Transfer<T>> done) where T : Answer, new() =>
        web.Post(api.BaseUrl == "" ? "" : api.BaseUrl + route, form, Limit, done, log.UnreadableIn(route));
}
