namespace VessaSDK;

/// <summary>Screen insets. Only the bottom one is ever set, to the banner's height.</summary>
public readonly record struct ShareRectI(int Left, int Right, int Top, int Bottom)
{
    public override string ToString() => $"{{Left: {Left}, Right: {Right}, Top: {Top}, Bottom: {Bottom}}}";
}
