namespace GDPRWrapper;

/// <summary>Starts the consent client at the beginning of a run, if there is a service for it to ask.</summary>
public sealed class AddSceneNode : Component
{
    protected override void Wake()
    {
        if (!Policy.HasService) Policy.UseConfiguredPages();
        else if (Scenes.FindNamed(Policy.NodeName) == null) Registry.Find<Blueprint>(Policy.NodeName)?.Spawn();
    }
}
