namespace Quorvik.Game;

/// <summary>Puts an input widget at the bottom of the play area.</summary>
public static class StagePads
{
    /// <summary>Takes y -560 to -300.</summary>
    public static OperateNum CounterPad(this Stage stage) => stage.Add(new OperateNum(), (0, -440));

    /// <summary>Takes y -560 to -60.</summary>
    public static NumInput_Nine NineKeyPad(this Stage stage) => stage.Add(new NumInput_Nine(), (0, -315));

    /// <summary>Takes y -560 to -400.</summary>
    public static MyInputField InputField(this Stage stage) => stage.Add(new MyInputField(), (-140, -480));

    /// <summary>Takes y -560 to -390.</summary>
    public static OperateMove DirectionPad(this Stage stage, params OperateMove.Dir[] keys) => stage.Add(new OperateMove(keys), (0, -475));
}
