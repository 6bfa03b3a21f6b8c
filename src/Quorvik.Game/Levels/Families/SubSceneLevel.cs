namespace Quorvik.Game;

/// <summary>
/// A level that plays part of its puzzle in a little world of its own beneath the screen, with bodies and contacts in
/// world units, seen through the camera. The world is built once, when the level starts, and goes with the level.
/// </summary>
public abstract class SubSceneLevel : LevelBase
{
    /// <summary>The world's root is drawn at half size.</summary>
    public const float RootScale = 0.5f;

    /// <summary>Screen pixels to one unit of the sub-scene: the camera shows ten world units up the screen.</summary>
    public static float PixelsPerUnit => Device.Scene.Camera.PixelsPerUnit * RootScale;

    /// <summary>Builds the sub-scene.</summary>
    public required Func<SpecialLevelScene> spLevelObj { get; init; }

    /// <summary>The sub-scene, once the level has started.</summary>
    protected SpecialLevelScene? levelScene { get; private set; }

    /// <summary>An attempt begins with the sub-scene showing again; the level puts its pieces back.</summary>
    public override void Init()
    {
        base.Init();
        levelScene?.Active = true;
    }

    /// <summary>
    /// Builds the sub-scene once, under the world: a unit above the centre where the play screen shows its bulb, on
    /// the centre where it shows its key, at <see cref="RootScale"/>.
    /// </summary>
    protected SpecialLevelScene OpenSubScene()
    {
        if (levelScene is not null)
            return levelScene;
        var root = spLevelObj().Scaled(RootScale);
        root.At(UISpriteManager._Instance._KeyStyle == KeyStyle.bulb ? (0, 1) : Vec2.Zero);
        return levelScene = MountSubScene(root);
    }

    /// <summary>The screen point over a point of the world.</summary>
    protected Vec2 WorldToScreen(Vec2 world) => Scene!.Camera.WorldToScreen(world);

    /// <summary>The world point under a screen point.</summary>
    protected Vec2 ScreenToWorld(Vec2 screen) => Scene!.Camera.ScreenToWorld(screen);

    /// <summary>A picture for the sub-scene, drawn at the size its file gives in screen pixels.</summary>
    protected static Picture WorldPicture(Sprite sprite, Vec2 at = default) => Sized(new Picture(sprite), at);

    /// <summary>Gives a node of the sub-scene its sprite's size in screen pixels, and puts it in its place.</summary>
    protected static T Sized<T>(T node, Vec2 at = default) where T : Picture
    {
        node.Size = node.Sprite!.Size / PixelsPerUnit;
        return node.At(at);
    }
}
