namespace Zarvik.Tests.Net;

public sealed class WireJsonTests
{
    [Theory]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("\"text\"")]
    [InlineData("[1]")]
    [InlineData("""{"isWalletEnable":null,"maxBlockPlayersCount":"9","promoImages":[null,4],"totalBalance":1e999,"name":"\ud800"}""")]
    [InlineData("""{"isWalletEnable":0,"maxBlockPlayersCount":99999999999,"promoImages":{},"totalBalance":[],"name":{}}""")]
    public void A_wrong_value_leaves_the_initial_one_and_never_costs_the_status(string result)
    {
        var answer = Read($$"""{"result":{{result}},"status":"fail","message":"No."}""");

        Assert.Equal(("fail", "No."), (answer.Status, answer.Message));
        var player = answer.Result;
        Assert.Equal(
            (true, 5, 0, 0, ""), (player.IsWalletEnable, player.MaxBlockPlayersCount, player.PromoImages.Count, player.TotalBalance, player.Name));
    }

    [Fact]
    public void Keys_are_matched_by_their_exact_spelling()
    {
        var player = Read("""{"result":{"_id":"a","refferal_code":"b","IscheatEnable":true,"Name":"c"}}""").Result;

        Assert.Equal(("a", "b", true, ""), (player.Id, player.ReferralCode, player.IsCheatEnable, player.Name));
    }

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

        Assert.All(envelopes, envelope => Assert.Equal(envelope.Keys, string.Join(' ',
            WireJson.Parse(WireJson.Write(envelope.Envelope))!.Value.EnumerateObject().Select(key => key.Name))));
    }

    private static EventResponse<PlayerDetails> Read(string json) =>
        WireJson.ReadAnswer<EventResponse<PlayerDetails>>(WireJson.Parse(json)!.Value, json);
}
