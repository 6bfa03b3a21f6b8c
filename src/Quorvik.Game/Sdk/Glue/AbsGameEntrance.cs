using System.Globalization;

namespace VessaSDK;

public sealed record GameInfo(long Map, long Archive, string? Param)
{
    /// <summary>Reads two integers and an optional text, joined by '#'; null for anything else.</summary>
    public static GameInfo? Create(string param)
    {
        if (param.Split('#') is [var first, var second, .. var rest]
            && long.TryParse(first, CultureInfo.InvariantCulture, out long map)
            && long.TryParse(second, CultureInfo.InvariantCulture, out long archive))
        {
            return new(map, archive, rest.FirstOrDefault());
        }
        Log.Error("Analysize Game Info Error:" + param);
        return null;
    }
}

public interface IGameEntrance;

/// <summary>An entrance that the native side can address by its name.</summary>
public abstract class AbsGameEntrance : Node, IGameEntrance
{
    public virtual void StartGame(string str) => StartGame(GameInfo.Create(str));

    public abstract void StartGame(GameInfo? info);

    protected override void OnCreated() => Name = "_ZQ_GE_";
}
