/*
 * Keeps the node that Init spawns so that Disable can destroy it, and tolerates a Disable without
 * an Init, as when a StepGroup's condition did not hold.
 */
namespace Headway.Game;

/// <summary>A step that adds a blueprint to the scene.</summary>
public sealed class ItemModeGO : BaseItemMode
{
    public required Blueprint blueprint;
    public string nameObject = "Game Mode Object";
    public Node? spawnedObject;

    public override void Init()
    {
        spawnedObject = blueprint.Spawn();
        spawnedObject.Name = nameObject;
    }

    public override void Disable()
    {
        if (spawnedObject != null) spawnedObject.Destroy();
    }
}
