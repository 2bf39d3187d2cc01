/*
 * Checks how WireJson reads answers of uneven quality and how it writes envelopes. Most tests go
 * through Read, which parses the text and hands both the parsed element and the text to
 * ReadAnswer. They then compare the envelope's status and message and the fields of PlayerDetails,
 * where a value that cannot be used must leave the field's initial value in place.
 */
namespace Zarvik.Tests.Net;

public sealed class WireJsonTests
{
    /// <summary>
    /// The samples include a number too large for a double, one too large for a 32-bit integer, a
    /// lone surrogate as a name, and objects and lists in each other's place.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("\"text\"")]
    [InlineData("[1]")]
    [InlineData("""{"isWalletEnable":null,"maxBlockPlayersCount":"nine","promoImages":[null,4],"totalBalance":1e999,"name":"\ud800"}""")]
    [InlineData("""{"isWalletEnable":0,"maxBlockPlayersCount":99999999999,"promoImages":{},"totalBalance":[],"name":{}}""")]
    public void A_wrong_value_leaves_the_initial_one_and_never_costs_the_status(string result)
    {
        // Status and message follow the bad result in the text, so a reader that gave up at the
        // bad value would lose them.
        var answer = Read($$"""{"result":{{result}},"status":"fail","message":"No."}""");

        Assert.Equal(("fail", "No."), (answer.Status, answer.Message));
        var player = answer.Result;
        Assert.Equal(
            (true, 5, 0, 0, ""), (player.IsWalletEnable, player.MaxBlockPlayersCount, player.PromoImages.Count, player.TotalBalance, player.Name));
    }

    /// <summary>
    /// In the second sample the whole answer is a JSON string that itself holds JSON, so it has to
    /// be parsed twice. Exponents count as numbers too: 5e3 is read as 5000 and -2e0 as -2.
    /// </summary>
    [Theory]
    [InlineData("""{"status":"success","result":{"totalBalance":"999.5","maxBlockPlayersCount":" 7 ","win":5000,"avatar":"-2e0"}}""")]
    [InlineData(""" "{\"status\":\"success\",\"result\":{\"totalBalance\":999.5,\"maxBlockPlayersCount\":\"7\",\"win\":\"5e3\",\"avatar\":-2}}" """)]
    public void A_record_or_a_number_sent_as_its_text_is_read_as_that_record_or_number(string json)
    {
        var answer = Read(json.Trim());

        Assert.True(answer is { IsSuccess: true, HasResult: true });
        Assert.Equal((999.5, 7, 5000.0, -2), (answer.Result.TotalBalance, answer.Result.MaxBlockPlayersCount, answer.Result.Win, answer.Result.Avatar));
    }

    [Fact]
    public void Each_value_that_is_there_but_cannot_be_read_is_told_by_its_path()
    {
        const string Json = """{"status":"success","result":{"totalBalance":"lots","promoImages":["a",4,null],"isWalletEnable":null,"win":{},"states":"x"}}""";
        List<string> told = [];

        var player = WireJson.ReadAnswer<EventResponse<PlayerDetails>>(WireJson.Parse(Json)!.Value, Json, told.Add).Result;

        // Nulls are not reported, neither as a field nor inside the list. An unreadable list
        // element is told by empty brackets without its index, and the readable element beside it
        // is kept.
        Assert.Equal(["result.totalBalance", "result.promoImages[]", "result.win", "result.states"], told);
        Assert.Equal((0, true), (player.TotalBalance, player.IsWalletEnable));
        Assert.Equal(["a"], player.PromoImages);
    }

    [Fact]
    public void Keys_are_matched_by_their_exact_spelling()
    {
        // The odd spellings are the keys on the wire and must stay as they are. Name differs from
        // the expected name only in its capital, so it is ignored and the field stays empty.
        var player = Read("""{"result":{"_id":"a","refferal_code":"b","IscheatEnable":true,"Name":"c"}}""").Result;

        Assert.Equal(("a", "b", true, ""), (player.Id, player.ReferralCode, player.IsCheatEnable, player.Name));
    }

    /// <summary>
    /// Both samples are valid JSON, so parsing succeeds, and it is ReadAnswer that must still
    /// return an envelope instead of null.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("\"success\"")]
    public void An_answer_that_is_no_object_is_a_failure_with_a_message(string json) =>
        Assert.True(Read(json) is { IsSuccess: false, HasResult: false, Message: Answer.Unreadable });

    [Fact]
    public void Each_envelope_is_written_with_the_keys_in_the_order_of_the_server()
    {
        (Answer Envelope, string Keys)[] envelopes =
        [
            (new PokerEventResponse(), "status result message transactionId"),
            (new PokerEventResponse<HomeDataItem>(), "status result message"),
            (new PokerEventListResponse<HomeDataItem>(), "status result message"),
            (new EventResponse<HomeDataItem>(), "status message result"),
            (new InAppResponse(), "status message"),
            (new CmsResult(), "status result message"),
            (new ReportListData(), "status result total message"),
            (new UpiVerify(), "status UPIDetails message"),
            (new BankAccountVerify(), "status BankDetails message"),
        ];

        // Reads the written JSON back and joins its keys in document order. The envelopes are
        // untouched, so this also shows that keys are written when nothing was set. The order
        // differs between types: EventResponse puts message before result, PokerEventResponse
        // after it.
        Assert.All(envelopes, envelope => Assert.Equal(envelope.Keys, string.Join(' ',
            WireJson.Parse(WireJson.Write(envelope.Envelope))!.Value.EnumerateObject().Select(key => key.Name))));
    }

    private static EventResponse<PlayerDetails> Read(string json) =>
        WireJson.ReadAnswer<EventResponse<PlayerDetails>>(WireJson.Parse(json)!.Value, json);
}
