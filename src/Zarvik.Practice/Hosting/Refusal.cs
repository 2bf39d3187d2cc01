namespace Zarvik.Practice.Hosting;

/// <summary>Thrown by a handler to refuse its request; it becomes the answer.</summary>
public sealed class Refusal(string message, string status = Answer.Fail) : Exception(message)
{
    public Answer Answer => new() { Status = status, Message = Message };
}
