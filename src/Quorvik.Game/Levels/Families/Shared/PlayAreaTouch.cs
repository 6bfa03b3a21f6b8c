namespace Quorvik.Game;

/// <summary>For levels that wait for the player: only a touch on the play area itself sets them going, not one on the hint or menu buttons.</summary>
static class PlayAreaTouch
{
    public static bool Landed => PlayPanel._Instance.Limits.Contains(Device.Input.PointerPosition);
}
