namespace Headway.Game;

/// <summary>Places and hides the driver on foot.</summary>
public sealed class SpawnDriverController : Component
{
    public List<SpawnPoint> spawnPoints = [];
    public required Blueprint blueprintDriver;
    public Node? spawnedDriver;

    /// <summary>Where the driver stands in the start mode that <paramref name="idPoint"/> names.</summary>
    public sealed record SpawnPoint(string idPoint, Node point);

    /// <summary>The scene's controller; its absence is logged.</summary>
    public static SpawnDriverController? InScene()
    {
        var controller = Scenes.Find<SpawnDriverController>();
        if (controller == null) Log.Error("Не найден контролер спауна машиниста на сцене.");
        return controller;
    }

    public void SpawnDriver() => IntantiateDriver();

    /// <summary>Creates the driver the first time, and puts them back on the point of the saved start mode.</summary>
    public void IntantiateDriver()
    {
        if (spawnedDriver == null)
        {
            if (GetPointFromPrefs(Stats.ModeSingleDriver) is not { } point) return;
            spawnedDriver = blueprintDriver.Spawn(point);
        }

        spawnedDriver.LocalPosition = Vector3.Zero;
        spawnedDriver.LocalRotation = Quaternion.Identity;
        spawnedDriver.Active = true;
    }

    public void DisableDriver() => spawnedDriver.SetActive(false);

    public Node? GetPointFromPrefs(string id) =>
        (spawnPoints.Find(spawn => spawn.idPoint == id) ?? spawnPoints.FirstOrDefault())?.point;
}
