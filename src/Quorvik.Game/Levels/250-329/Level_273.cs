/*
 * Runs a choosing level in which every picture but one must be tapped once. Init clears the names
 * chosen and hides their marks, and OnClick adds a name, shows its mark and solves the level when
 * enough are in. Each template builds six cells with a mark as second child and makes one of them
 * the exception.
 */
namespace Quorvik.Game;

/// <summary>
/// Everyone is to get something except the one named dog, who has his own already: the dog at the pet show wears the
/// ribbon he won, and on the hot beach the cactus keeps its water inside.
/// </summary>
public sealed class Level_273 : LevelBase
{
    const string Rosette = "toys/prize-rosette-red-small";

    readonly List<string> winList = [];

    /// <summary>The pictures to choose; the second of each one's <see cref="OperateCell.childrens"/> is its chosen-mark.</summary>
    public required OperateCell[] targetOps { get; init; }

    /// <summary>
    /// How many different names must be chosen; both templates pass one less than the number of
    /// cells, so 5 of 6.
    /// </summary>
    public required int winCount { get; init; }

    public override void Init()
    {
        base.Init();
        winList.Clear();
        foreach (var cell in targetOps)
            cell.childrens[1].Active = false;
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (target is null)
            return;
        string tName = target.Name;
        // Choosing is by name, so names must differ between cells, and a second tap on a chosen
        // picture is crossed like a tap on the exception. PetShow relies on the name stage.Cell
        // gives its dog.
        bool wrong = tName == "dog" || winList.Contains(tName);
        if (!wrong)
        {
            winList.Add(tName);
            target.childrens[1].Active = true;
        }
        if (winList.Count >= winCount)
            Solve();
        else if (wrong)
            Cross(target);
    }

    [Template("273")]
    static Level_273 PetShow(Stage stage)
    {
        stage.Picture("nature/meadow", at: (0, -200)).Size = (1040, 760);
        foreach (var x in new[] { -390, -130, 130, 390 })
            stage.Picture("toys/pennant-with-star", at: (x, 440)).Scaled(0.7f);
        (string Picture, Vec2 At)[] pets =
        [
            ("animals/cat", (-340, 170)), ("animals/dog", (0, 170)), ("animals/parrot-on-perch", (340, 170)),
            ("animals/hen-standing", (-340, -230)), ("animals/snail", (0, -260)), ("animals/rabbit", (340, -220)),
        ];
        var cells = pets.Select(pet => stage.Cell(pet.Picture, pet.At)).ToArray();
        var dog = cells[1];
        dog.Add(new Picture(Rosette).At((70, -50)));
        // The mark sits 40 in from the right edge and 70 up from the bottom: (60, -80) on a cell
        // of 200 by 300.
        foreach (var cell in cells.Where(cell => cell != dog))
            cell.childrens = [cell, cell.Add(new Picture(Rosette).At((cell.Size.X / 2 - 40, -cell.Size.Y / 2 + 70)))];
        // An empty node fills the mark's place, since Init reads childrens[1] of every cell. The
        // rosette the dog already wears stays out of the list, so Init does not hide it.
        dog.childrens = [dog, dog.Add(new Node())];
        return new() { targetOps = cells, winCount = cells.Length - 1 };
    }

    [Template("health_4", Pack = LevelType.health, Number = 4)]
    static Level_273 HotBeach(Stage stage)
    {
        stage.Picture("places/soft-sand-beach", at: (0, 0));
        stage.Picture("nature/beaming-sun", at: (330, 390));
        (string Picture, Vec2 At)[] thirsty =
        [
            ("people/child", (-350, 110)), ("people/girl", (-20, 110)), ("animals/duck-walking", (330, 60)),
            ("animals/hen-standing", (-330, -300)), ("health/cactus-in-pot-smiling", (20, -290)), ("animals/rabbit", (340, -260)),
        ];
        var cells = thirsty.Select(one => stage.Cell(one.Picture, one.At)).ToArray();
        // This name is what makes OnClick refuse the cactus.
        var cactus = cells[4].Named("dog");
        foreach (var cell in cells.Where(cell => cell != cactus))
        {
            var glass = cell.Add(new Picture("health/glass-of-water-small").At((cell.Size.X / 2 - 20, -cell.Size.Y / 2 + 62)));
            cell.childrens = [cell, glass];
        }
        cactus.childrens = [cactus, cactus.Add(new Node())];
        return new() { targetOps = cells, winCount = cells.Length - 1 };
    }
}
