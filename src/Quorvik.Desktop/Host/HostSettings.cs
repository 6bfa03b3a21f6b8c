using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvik.Desktop;

/// <summary>What a phone's SDK would learn from its servers. Every entry of <c>host.json</c> is optional.</summary>
public sealed record HostSettings
{
    public const string FileName = "host.json";

    static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public bool IsIncludeAd { get; set; } = true;

    public bool ShowAdTip { get; set; }

    /// <summary>A switch that is not named keeps its default.</summary>
    public Dictionary<string, bool> Switches { get; set; } = [];

    public float NoAdAmount { get; set; }

    /// <summary>Counts as paid already; test purchases add to it.</summary>
    public float PayAmount { get; set; }

    public string Channel { get; set; } = "";

    /// <summary>A value that is not a string stands for its own JSON text, so that records need no escaping.</summary>
    public Dictionary<string, JsonElement> Remote { get; set; } = [];

    /// <summary>Each redemption code with the id of the goods it gives.</summary>
    public Dictionary<string, int> Codes { get; set; } = [];

    /// <summary>Where content updates come from, with <c>{0}</c> for the file name. Empty means that none is looked for.</summary>
    public string UpdateAddress { get; set; } = "";

    /// <summary>Far above any real total, and far below where a sum would lose its pennies.</summary>
    const float MaxAmount = 1_000_000;

    /// <summary>The settings in a data folder. A file that cannot be used gives one line of complaint, and the defaults.</summary>
    public static HostSettings Load(string folder, TextWriter errors)
    {
        string path = Path.Combine(folder, FileName), complaint;
        try
        {
            if (Directory.Exists(path))
                throw new IOException("it is a folder, not a file");
            var settings = File.Exists(path) ? JsonSerializer.Deserialize<HostSettings>(File.ReadAllText(path), Json) : new();
            string? fault = settings is null ? "expected an object" : settings.Fault();
            if (fault is null)
                return settings!;
            complaint = fault;
        }
        catch (JsonException e)
        {
            complaint = $"line {e.LineNumber + 1}, column {e.BytePositionInLine + 1}: {e.Path} is malformed or not a setting";
        }
        catch (Exception e) when (Utils.IsFileFailure(e))
        {
            complaint = e.Message.TrimEnd('.');
        }
        errors.WriteLine($"{path}: {complaint}. Using the default settings.");
        return new();
    }

    /// <summary>What makes sound JSON unusable as settings, or null.</summary>
    string? Fault()
    {
        if (UpdateAddress != "" && !ResUpdateManager.IsUsableAddress(UpdateAddress))
            return "$.updateAddress must hold {0} and be https, or http on this computer";
        if (!IsAmount(NoAdAmount) || !IsAmount(PayAmount))
            return $"$.{(IsAmount(NoAdAmount) ? "payAmount" : "noAdAmount")} must be an amount from 0 to {MaxAmount:0}";
        if (Codes.FirstOrDefault(code => code.Key.Trim() == "" || !SDKManager.Goods.ContainsKey(code.Value)) is { Key: { } bad } entry)
        {
            return bad.Trim() == ""
                ? "$.codes holds a code that is blank"
                : $"$.codes.{bad} gives goods {entry.Value}, and only {string.Join(", ", SDKManager.Goods.Keys)} exist";
        }
        return null;
    }

    static bool IsAmount(float amount) => amount is >= 0 and <= MaxAmount;

    public bool IsEnabled(string name) => Switches.GetValueOrDefault(name, name is "incentive_ad_2" or "share" or "kefu");

    public string RemoteText(string key) => Remote.GetValueOrDefault(key) switch
    {
        { ValueKind: JsonValueKind.Undefined or JsonValueKind.Null } => "",
        { ValueKind: JsonValueKind.String } text => text.GetString()!,
        var value => JsonSerializer.Serialize(value),
    };
}
