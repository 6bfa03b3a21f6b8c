namespace Quorvik.Game;

/// <summary>
/// What every blow of a fight shows: a damage number that flies off along a curve while it fades, a flash of dirt over
/// the scene, and a shake of the content that ends where the content rests.
/// </summary>
public abstract class BlowEffect : Node
{
    const float ShakeShare = 0.05f;

    readonly List<Label> shownNumbers = [];
    readonly List<Tween> shakes = [];
    OptionsPool<Label>? damTextPool;

    protected BlowEffect() => Add(dirtImg);

    /// <summary>A number's opacity over its life.</summary>
    public Func<float, float> tColCurve { get; init; } = t => 1 - Ease.InCubic.At(t);

    /// <summary>The dirt's opacity over its flash.</summary>
    public Func<float, float> dirtColCurve { get; init; } = t => 1 - Ease.InQuad.At(t);

    /// <summary>A number's progress along its flight. It is not clamped, so a value past 1 carries the number beyond the end.</summary>
    public Func<float, float> posCurve { get; init; } = t => Ease.OutBack.At(t);

    public Func<Label> damageTextObj { get; init; } = () => new("", 80) { Name = "damage", Bold = true, Color = Palette.Red, OutlineWidth = 6 };

    public Picture dirtImg { get; } = new("ui/scuffle") { Color = Palette.White.WithAlpha(0) };

    /// <summary>The node that shakes.</summary>
    protected Node tarContent { get; private set; } = null!;

    /// <summary>Where every finished shake puts the content.</summary>
    protected Vec2 contentOriPos { get; private set; }

    protected float sharkWidth { get; private set; }

    /// <summary>Takes the content as it stands now for its home.</summary>
    protected void Remember(Node content)
    {
        sharkWidth = ShakeShare * UIPanelManager._Insance._CanvasWidth;
        damTextPool ??= new(damageTextObj);
        (tarContent, contentOriPos) = (content, content.Position);
    }

    /// <summary>Shows "-damage" under the parent and flies it from one point to another while it fades, then puts it away.</summary>
    protected Label FlyNumber(Node parent, Vec2 startP, Vec2 endP, float textScale, int damage, float time)
    {
        var number = damTextPool!.ShowIn(parent).Scaled(textScale);
        number.Text = "-" + Utils.Digits(damage);
        shownNumbers.Add(number);
        Run(PlayAnimation(number, startP, endP, time));
        Run(Fade(number, time, tColCurve, () => PutAway(number)));
        return number;
    }

    protected void FlashDirt(float time, float strength) => Run(Fade(dirtImg, time, t => dirtColCurve(t) * strength));

    protected void ShakeContent(float time, Action? then = null)
    {
        shakes.RemoveAll(shake => shake.IsDead);
        shakes.Add(tarContent.ShakePosition(time, Vec2.One * sharkWidth).OnComplete(() =>
        {
            tarContent.Position = contentOriPos;
            then?.Invoke();
        }));
    }

    /// <summary>Stops the blows that are showing: numbers put away, no dirt, the content at home.</summary>
    protected virtual void Calm()
    {
        StopRoutines();
        foreach (var number in shownNumbers.ToArray())
            PutAway(number);
        dirtImg.Color = dirtImg.Color.WithAlpha(0);
        shakes.ForEach(shake => shake.Kill());
        shakes.Clear();
        tarContent?.Position = contentOriPos;
    }

    protected static Routine Fade(Graphic graphic, float time, Func<float, float> alphaAt, ActionNone? action = null)
    {
        yield return Wait.Over(time, t => graphic.Color = graphic.Color.WithAlpha(alphaAt(t)));
        graphic.Color = graphic.Color.WithAlpha(0);
        action?.Invoke();
    }

    Routine PlayAnimation(Node tran, Vec2 startPos, Vec2 endPos, float time)
    {
        yield return Wait.Over(time, t => tran.Position = startPos + (endPos - startPos) * posCurve(t));
        tran.Position = endPos;
    }

    void PutAway(Label number)
    {
        shownNumbers.Remove(number);
        damTextPool!.PutAway(number);
    }
}
