using System.Text.Json.Serialization;

namespace Zarvik.Net.Records;

/// <summary>What every answer of the server has. On the wire the status comes first, and the message after the result.</summary>
public record Answer
{
    public const string Success = "success";
    public const string Fail = "fail";
    public const string Unreadable = "Something went wrong please try later";
    public const string Unanswered = "The server did not answer. Please try again.";

    [JsonPropertyOrder(-1)] public string Status { get; set; } = "";
    [JsonPropertyOrder(1)] public string Message { get; set; } = "";

    [JsonIgnore] public bool IsSuccess => Status == Success;

    [JsonIgnore] public bool IsUnreadable { get; init; }

    /// <summary>No answer came in time, or the server refused the namespace; the message says which.</summary>
    [JsonIgnore] public bool IsUnanswered { get; init; }

    /// <summary>The answer as it arrived, for the log and for telling a repeated answer.</summary>
    [JsonIgnore] public string Packet { get; set; } = "";
}

/// <summary>An answer with one result record, which is an empty one when the server sent none.</summary>
public abstract record Answer<T> : Answer where T : class, new()
{
    public virtual T Result
    {
        get;
        set
        {
            field = value;
            HasResult = true;
        }
    } = new();

    [JsonIgnore] public bool HasResult { get; private set; }
}

public sealed record PokerEventResponse<T> : Answer<T> where T : class, new();

/// <summary>The same as <see cref="PokerEventResponse{T}"/>, with the result after the message.</summary>
public sealed record EventResponse<T> : Answer<T> where T : class, new()
{
    [JsonPropertyOrder(2)]
    public override T Result
    {
        get => base.Result;
        set => base.Result = value;
    }
}

public sealed record PokerEventListResponse<T> : Answer<List<T>>;

public sealed record InAppResponse : Answer;

public sealed record PokerEventResponse : Answer
{
    public string Result { get; set; } = "";
    [JsonPropertyOrder(2)] public string TransactionId { get; set; } = "";
}

/// <summary>A page of text that the server keeps.</summary>
public sealed record CmsResult : Answer
{
    public string Result { get; set; } = "";
}

/// <summary>The payload of a broadcast whose content is not read.</summary>
public sealed record NoPayload;
