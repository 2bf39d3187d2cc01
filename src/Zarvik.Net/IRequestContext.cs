namespace Zarvik.Net;

/// <summary>The values that requests take from the running app, read at the moment of each request.</summary>
public interface IRequestContext
{
    string PlayerId { get; }
    string DeviceId { get; }
    string FcmId { get; }
    string LoginPhone { get; }
    string LoginEmail { get; }
    string SelectedState { get; }
    string BoardId { get; }
    string UniqueId { get; }
    string PendingTransactionId { get; }
}
