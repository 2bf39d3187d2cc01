using System.Text.Json.Serialization;

namespace Zarvik.Net.Records;

/// <summary>What every answer of the server has.</summary>
public record Answer
{
    public const string Success = "success";
    public const string Fail = "fail";
    public const string Unreadable = "Something went wrong please try later";

    public string Status { get; set; } = "";
    public string Message { get; set; } = "";

    [JsonIgnore] public bool IsSuccess => Status == Success;

    [JsonIgnore] public bool IsUnreadable { get; init; }

    /// <summary>The answer as it arrived, for the log and for telling a repeated answer.</summary>
    [JsonIgnore] public string Packet { get; set; } = "";
}

/// <summary>An answer with one result record, which is an empty one when the server sent none.</summary>
public abstract record Answer<T> : Answer where T : class, new()
{
    public T Result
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

public sealed record EventResponse<T> : Answer<T> where T : class, new();

public sealed record PokerEventListResponse<T> : Answer<List<T>>;

public sealed record InAppResponse : Answer;

public sealed record PokerEventResponse : Answer
{
    public string Result { get; set; } = "";
    public string TransactionId { get; set; } = "";
}

/// <summary>A page of text that the server keeps.</summary>
public sealed record CmsResult : Answer
{
    public string Result { get; set; } = "";
}

/// <summary>The payload of a broadcast whose content is not read.</summary>
public sealed record NoPayload;
