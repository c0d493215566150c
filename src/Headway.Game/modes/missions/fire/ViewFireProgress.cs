namespace Tavrel.Features.Missions.Firefighter;

/// <summary>A bar of what is left of the fire, which goes when the fire does.</summary>
public sealed class ViewFireProgress : Component
{
    public required Picture fillProgress;
    public required Node mainView;

    /// <summary>Looked for in the scene when it is not given.</summary>
    public FireContainer? containerFire;

    protected override void OnEnabled()
    {
        if (containerFire == null) containerFire = Scenes.Find<FireContainer>();
        if (containerFire == null) return;
        containerFire.onMainPercent += UpdateView;
        containerFire.onFireFinished += Reset;
    }

    protected override void OnDisabled()
    {
        if (containerFire == null) return;
        containerFire.onMainPercent -= UpdateView;
        containerFire.onFireFinished -= Reset;
    }

    private void UpdateView(float share)
    {
        fillProgress.Fill = share;
        mainView.Active = share > 0f;
    }

    private void Reset() => UpdateView(0f);
}
