namespace Quorvik.Game;

/// <summary>The native side of the bridge: ads, payments, pages and remote settings, called by method name.</summary>
public interface ISdkHost
{
    /// <summary>Throws for a method it does not have. Its own messages go to <see cref="Callback"/>.</summary>
    object? Call(string method, params object[] arguments);
}
