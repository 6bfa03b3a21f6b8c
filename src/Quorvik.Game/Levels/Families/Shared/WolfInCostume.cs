/*
 * Sets up a farmyard with a wolf and, at the same spot, a movable sheep costume, then hands back
 * the cells and nodes a level needs to run the scene. Build adds the scenery and the pieces to the
 * stage; the record only carries the references and holds no rule for what a drag does.
 */
namespace Quorvik.Game;

/// <summary>The wolf in his sheep costume, the sausages that tempt him, the places they go, and the tick's, clear of the unmasked wolf.</summary>
public sealed record WolfInCostume(
    OperateCell wolfCell, OperateCell clothCell, OperateCell wolfMouseCell, OperateCell mealCell, Node faceImg, Node clothCheckAn,
    Node showAn, Node mealAn, Node tickAn)
{
    public static WolfInCostume Build(Stage stage)
    {
        stage.Picture("places/dusty-farmyard", at: (0, -60));
        stage.Picture("animals/sheep-white", at: (-380, 60));
        stage.Picture("animals/sheep-white", at: (390, 90)).Mirrored();
        stage.Picture("home/empty-plate", at: (-320, -420));
        var wolf = stage.Cell("animals/wolf-standing-sly", at: (90, -130));
        var face = stage.Picture("animals/wolf-face-drooling", at: (90, -14)).Hidden();
        // A child of the costume, so it travels with a drag and tells where the cloth is now, 110
        // below its centre.
        var check = new Node().At((0, -110));
        var costume = stage.Cell("clothes/sheep-costume", at: (90, -130), movable: true).With(check);
        return new(
            wolfCell: wolf,
            clothCell: costume,
            wolfMouseCell: stage.Area("wolf's mouth", at: (90, -58), size: (150, 120)),
            mealCell: stage.Cell("food/sausage-string", at: (-320, -400), movable: true),
            faceImg: face,
            clothCheckAn: check,
            showAn: stage.Marker((370, -330)),
            mealAn: stage.Marker((90, -70)),
            tickAn: stage.Marker((-160, 200)));
    }
}
