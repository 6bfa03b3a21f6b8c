namespace Quorvik.Game;

/// <summary>The question's one marked word as a cell, with a ring that is drawn round it once it is tapped.</summary>
static class RingedWord
{
    /// <summary>Sets the question to one with a marked word, and hides a ring on the word.</summary>
    public static (WordCell Word, Picture Ring) Ask(Stage stage)
    {
        var question = new Level_SingleCell_Language();
        stage.Question = question;
        var word = question.ctrlText;
        return (word, word.Add(new Picture("ui/picked-ring-yellow") { Size = (200, 130) }.Hidden()));
    }

    /// <summary>Fits the ring round the word as it is laid out, and hides it.</summary>
    public static void Reset(Node ring, Label text)
    {
        ring.Size = (text.PreferredWidth + 80, ring.Size.Y);
        ring.Active = false;
    }
}
