/*
 * Joins the command line with the layered configuration into what a run is built from: its
 * folders, its cipher and the client's settings. Load reads the sources, but a value is checked
 * only when a member asks for it, so a bad one throws its UsageException then. Text turns a
 * missing key into an empty text, which the other members take as "not set".
 */
using Microsoft.Extensions.Configuration;
using Zarvik.Desktop.Windows;

namespace Zarvik.Desktop;

/// <summary>
/// The deployment's settings: <c>appsettings.json</c>, then the uncommitted <c>appsettings.local.json</c>, then <c>ZARVIK_</c> variables.
/// </summary>
public sealed class Deployment(CommandLine options, IConfiguration settings)
{
    public static string Version => typeof(Deployment).Assembly.GetName().Version!.ToString(2);

    /// <summary>The developer server without a host is the practice server inside this process.</summary>
    public bool StartsPracticeServer => options.Server == ServerChoice.Developer && HostOf(ServerChoice.Developer, "DEVELOPMENT_HOST") == "";

    /// <summary>Whether the practice server is in wallet mode; out of it, coins are bought in the app store.</summary>
    public bool PracticeWallet =>
        bool.TryParse(Text("PRACTICE_WALLET"), out var isOn) ? isOn : throw new UsageException("PRACTICE_WALLET must be true or false");

    public Folders Folders => options.DataDir is { } folder
        ? new Folders(folder, Path.Combine(folder, "Download"))
        : new Folders(Path.Combine(Special(Environment.SpecialFolder.LocalApplicationData), "LudoZarvik"), DownloadsFolder());

    public static Deployment Load(CommandLine options)
    {
        try
        {
            // A later source overrides an earlier one, key by key. The prefix is cut off, so
            // ZARVIK_AES_KEY is read as AES_KEY.
            return new Deployment(options, new ConfigurationBuilder()
                .AddJsonFile("appsettings.json").AddJsonFile("appsettings.local.json", optional: true).AddEnvironmentVariables("ZARVIK_").Build());
        }
        catch (Exception error) when (error is InvalidDataException or FileNotFoundException)
        {
            throw new UsageException(error.Message);
        }
    }

    public AuthTokenCipher MakeCipher()
    {
        try
        {
            // A random cipher needs the practice server and both settings empty. With just one of
            // them set, the constructor gets the pair as it is.
            return StartsPracticeServer && Text("AES_KEY") + Text("AES_IV") == ""
                ? AuthTokenCipher.Random()
                : new AuthTokenCipher(Text("AES_KEY"), Text("AES_IV"));
        }
        catch (ArgumentException error)
        {
            throw new UsageException(error.Message);
        }
    }

    public ClientSettings ForClient(AuthTokenCipher cipher, string? practiceOrigin)
    {
        var api = new LudoApi(
            options.Server,
            HostOf(ServerChoice.Production, "PRODUCTION_HOST"),
            HostOf(ServerChoice.Staging, "STAGING_HOST"),
            practiceOrigin ?? HostOf(ServerChoice.Developer, "DEVELOPMENT_HOST"));
        if (api is { Server: not ServerChoice.Custom, BaseUrl: "" })
            throw new UsageException($"the {api.Server} server has no host; give --host");

        return new ClientSettings(api, new AppInfo(Version, CommandLine.Named<LudoAppType>("APP_TYPE", Text("APP_TYPE")), Text("PACKAGE_ID")), cipher)
        {
            SupportNumber = Text("SUPPORT_NUMBER"),
            ChatEndpoint = Text("CHAT_ENDPOINT"),
            VideoChannelUrl = Text("VIDEO_CHANNEL_URL"),
            StoreHost = Address("STORE_HOST"),
            CheckoutScriptHost = Address("CHECKOUT_SCRIPT_HOST").Or(api.PictureHost),
            NetworkClockUrl = Address("NETWORK_CLOCK_URL").Or(options.Host ?? api.PictureHost),
            WebClientId = Text("WEB_CLIENT_ID"),
            OpenAtStart = options.Open,
        };
    }

    /// <summary>
    /// Off Windows, or where Windows names no folder, it is "Downloads" in the user's profile.
    /// </summary>
    private static string DownloadsFolder() =>
        (OperatingSystem.IsWindows() ? KnownFolders.DownloadsFolder() : null) ?? Path.Combine(Special(Environment.SpecialFolder.UserProfile), "Downloads");

    /// <summary>
    /// Without DoNotVerify a folder that does not exist yet comes back as an empty text, and the
    /// paths built on it would be relative.
    /// </summary>
    private static string Special(Environment.SpecialFolder folder) => Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>
    /// With --server staging, --host replaces STAGING_HOST alone; the other servers keep their
    /// settings.
    /// </summary>
    private string HostOf(ServerChoice server, string key) => options.Server == server && options.Host is { } host ? host : Address(key);

    /// <summary>
    /// An unset address stays empty, as Origin would refuse it.
    /// </summary>
    private string Address(string key) => Text(key) == "" ? "" : CommandLine.Origin(key, Text(key));

    private string Text(string key) => settings[key] ?? "";
}
