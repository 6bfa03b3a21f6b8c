using System.Globalization;

namespace Quorvik.Game;

/// <summary>Long ears show over the fence, like a rabbit's, but the hooves beneath it belong to a donkey.</summary>
public sealed class Level_104_string : LevelBase
{
    public required MyInputField myInputField { get; init; }

    /// <summary>The word, in capitals.</summary>
    public required string WinResult { get; init; }

    public override void Init()
    {
        base.Init();
        myInputField.Clear();
    }

    protected override void OnStarted() => myInputField.SubAction += MyInputField_SubAction;

    void MyInputField_SubAction(string str)
    {
        // The input mask stops fingers, but not Enter in a focused field.
        if (mask)
            return;
        if (str.ToUpper(CultureInfo.InvariantCulture) == WinResult)
            Solve();
        else
            CrossAndRestart();
    }

    [Template("104_string")]
    static Level_104_string Paddock(Stage stage)
    {
        stage.Picture("nature/meadow", at: (0, -90));
        stage.Picture("nature/sun", at: (330, 400));
        stage.Picture("nature/cloud", at: (-250, 380));
        stage.Picture("animals/donkey", at: (40, 140));
        stage.Picture("places/fence-tall-planks", at: (0, 109));
        stage.Picture("food/carrot-bunch", at: (-390, -120));
        return new() { WinResult = "DONKEY", myInputField = stage.InputField() };
    }
}
