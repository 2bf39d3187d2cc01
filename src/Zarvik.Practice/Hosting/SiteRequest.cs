using Microsoft.AspNetCore.Http;

namespace Zarvik.Practice.Hosting;

/// <summary>An HTTP request, read whole: the query and form fields by name, and the posted files.</summary>
public sealed record SiteRequest(string Method, string Path, IReadOnlyDictionary<string, string> Fields, IReadOnlyDictionary<string, byte[]> Files)
{
    /// <summary>The last segment of the path.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    public string Text(string key) => Fields.GetValueOrDefault(key, "");

    public static async Task<SiteRequest> ReadAsync(HttpRequest request)
    {
        var form = request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty;
        var fields = new Dictionary<string, string>();
        foreach (var (key, value) in request.Query.Concat(form))
            fields[key] = value.ToString();

        var files = new Dictionary<string, byte[]>();
        foreach (var file in form.Files)
        {
            using var content = new MemoryStream();
            await file.CopyToAsync(content);
            files[file.Name] = content.ToArray();
        }

        return new SiteRequest(request.Method, request.Path.Value ?? "/", fields, files);
    }
}
