namespace Quorvik.Game;

/// <summary>Markers that land on picked cells, one for each pick, placed as the scene placed them around a reference point.</summary>
public sealed class PickMarkers
{
    (Node Marker, Vec2 Offset)[]? markers;

    /// <summary>Hides the markers; the first call takes their offsets.</summary>
    public void Reset(Node refer, params Node[] guides)
    {
        markers ??= [.. guides.Select(guide => (guide, guide.Position - refer.Position))];
        guides.SetActive(false);
    }

    /// <summary>Shows the marker of a pick on its cell. A pick beyond the last marker shows nothing.</summary>
    public void Place(int pick, Node cell)
    {
        if (markers?.ElementAtOrDefault(pick) is not ({ } marker, var offset))
            return;
        marker.Position = cell.Position + offset;
        marker.Active = true;
        marker.Scaled(1.6f).TweenScale(1, 0.12f);
    }
}
