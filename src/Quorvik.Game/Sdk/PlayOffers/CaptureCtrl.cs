namespace Quorvik.Game;

/// <summary>An overlay that is laid on the play screen for the moment of a share picture.</summary>
public sealed class CaptureCtrl : Node
{
    /// <summary>A part of the overlay that stays out of the picture.</summary>
    public Node? norObj { get; init; }

    public void InitCaptureObj()
    {
        this.Stretched();
        norObj?.Active = false;
    }
}
