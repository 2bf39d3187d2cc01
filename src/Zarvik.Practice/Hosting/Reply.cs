namespace Zarvik.Practice.Hosting;

/// <summary>Successful answers. A handler refuses by throwing a <see cref="Refusal"/>.</summary>
public static class Reply
{
    public static Answer Done(string message = "") => new() { Status = Answer.Success, Message = message };

    /// <summary>An answer whose result is a record or a list of records.</summary>
    public static Answer With<T>(T result, string message = "", string status = Answer.Success) where T : class, new() =>
        new PokerEventResponse<T> { Status = status, Message = message, Result = result };

    public static Answer Text(string result, string transactionId = "") =>
        new PokerEventResponse { Status = Answer.Success, Result = result, TransactionId = transactionId };
}
