using Microsoft.AspNetCore.Http;

namespace Zarvik.Practice.Hosting;

/// <summary>An HTTP request, read whole: the query and form fields by name, the posted files, and the languages that it asks for.</summary>
public sealed record SiteRequest(string Method, string Path, IReadOnlyDictionary<string, string> Fields, IReadOnlyDictionary<string, byte[]> Files)
{
    /// <summary>The last segment of the path.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>The language tags of the Accept-Language header, the most wanted first.</summary>
    public IReadOnlyList<string> Languages { get; init; } = [];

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

        var languages = request.GetTypedHeaders().AcceptLanguage.OrderByDescending(language => language.Quality ?? 1)
            .Select(language => $"{language.Value}").ToList();
        return new SiteRequest(request.Method, request.Path.Value ?? "/", fields, files) { Languages = languages };
    }
}
