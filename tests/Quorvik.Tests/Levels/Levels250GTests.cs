namespace Quorvik.Tests.Levels;

public class Levels250GTests
{
    /// <summary>Circles the clock with the button held from a starting angle; positive degrees go anticlockwise.</summary>
    static void Circle(Player player, Vec2 centre, float from, float degrees, float radius = 110)
    {
        static Vec2 At(Vec2 centre, float angle, float radius) => centre + new Vec2(MathF.Cos(angle * MathF.PI / 180), MathF.Sin(angle * MathF.PI / 180)) * radius;
        player.Press(At(centre, from, radius));
        for (int k = 1; k <= Math.Abs(degrees) / 5; k++)
            player.MoveTo(At(centre, from + MathF.Sign(degrees) * k * 5, radius));
        player.Release();
    }

    /// <summary>Wherever the first grab lands, one turn of the long hand moves the short one by an hour, and across 0 degrees too.</summary>
    [Theory]
    [InlineData(350, -360)]
    [InlineData(350, 360)]
    [InlineData(200, -360)]
    [InlineData(10, -720)]
    public void OneTurnOfTheLongHandIsOneHourOfTheShortOne(float from, float degrees)
    {
        using var player = new Player("309");
        var hand = player.Wait(0.5f).Find("clock-hand-short-ink");
        var centre = player.Where("clock-face");
        float before = hand.Rotation;

        Circle(player, centre, from, degrees);

        Assert.Equal(degrees / 12, Angles.Between(before, hand.Rotation), 1f);
    }

    [Fact]
    public void ASecondGrabElsewhereSnapsTheLongHandAndTheShortOneFollowsByATwelfth()
    {
        using var player = new Player("309");
        var (hour, minute) = (player.Wait(0.5f).Find("clock-hand-short-ink"), player.Find("clock-hand-long-red"));
        var centre = player.Where("clock-face");
        Circle(player, centre, 90, -90);
        var (hourBefore, minuteBefore) = (hour.Rotation, minute.Rotation);

        player.Press(centre + new Vec2(0, -110)).Frames(2);

        Assert.Equal(-90, Angles.Between(minuteBefore, minute.Rotation), 1f);
        Assert.Equal(-7.5f, Angles.Between(hourBefore, hour.Rotation), 1f);
        player.Release().NotWon();
    }
}
