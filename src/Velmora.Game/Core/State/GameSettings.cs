using System.Text;
using System.Text.Json;

namespace Velmora.Game;

/// <summary>The addresses that the data folder's settings.json may give. All are empty by default.</summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
    };

    public string InstagramPage { get; init; } = "";
    public string FacebookPage { get; init; } = "";
    public string YouTubeChannel { get; init; } = "";
    public string PrivacyPolicy { get; init; } = "";
    public ServiceAddresses Services { get; init; } = new();

    /// <summary>A file that cannot be used is reported, and the defaults hold.</summary>
    public static GameSettings Load(IDataFolder folder, Log log)
    {
        try
        {
            if (folder.Read(FileName) is not { } bytes) return new();

            // Some editors begin a file with a byte order mark, which the parser refuses.
            var json = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
            return JsonSerializer.Deserialize<GameSettings>(json, Format) ?? new();
        }
        catch (JsonException error)
        {
            log.Error($"{FileName} is malformed on line {error.LineNumber + 1}; using the default settings");
        }
        catch (IOException error)
        {
            log.Error($"{FileName} cannot be read ({error.Message}); using the default settings");
        }

        return new();
    }

    /// <summary>Null for anything but an http or https address.</summary>
    public static Uri? WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
