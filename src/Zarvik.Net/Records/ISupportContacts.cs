namespace Zarvik.Net.Records;

/// <summary>How to reach support. A contact that the server leaves out is empty, and the deployment's own stands in for it.</summary>
public interface ISupportContacts
{
    string WhatsappUrl { get; }
    string CustomerCareNumber { get; }
    string WhatsappContact { get; }
}
