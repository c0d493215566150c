namespace Headway.Game;

/// <summary>Gives the cab camera of a drive the place and the width that were set for its train in the depot.</summary>
public sealed class CameraPositionGame : Component
{
    private const float LeastSquaredOffset = 1e-10f;

    public required string idTrain;
    public required Camera cameraCabine;

    /// <summary>A saved offset replaces this rather than adding to it, so keep it near zero.</summary>
    public Vector3 defaultPositionCabine;

    public void LoadPosition()
    {
        cameraCabine.FieldOfView =
            LocalPrefsHelper.GetFloat(CameraPosition.FovKey(idTrain), CameraPosition.StandardFov);
        var offset = LocalPrefsHelper.GetVector3(idTrain);
        Node.LocalPosition = offset.LengthSquared() < LeastSquaredOffset ? defaultPositionCabine : offset;
    }

    protected override void Wake() => LoadPosition();
}
