namespace Headway.Game;

/// <summary>Lists the cars inside the box on its node.</summary>
public sealed class TrainScanCollider : Component
{
    public List<Train> ScanTrain()
    {
        var box = Node.Require<BoxVolume>();
        var touching = Physics.Overlap(Node.Position + box.Centre, box.Size / 2, Node.Rotation);
        return [.. touching.Select(volume => volume.Node.GetInParents<Train>()).OfType<Train>().Distinct()];
    }
}
