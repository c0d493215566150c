namespace Tavrel.Features.Missions.Firefighter;

/// <summary>Pools the strength of a mission's fires. With a tenth of it left, the fire counts as out.</summary>
public sealed class FireContainer : Component
{
    private const float ShareWhenOut = 0.1f;

    public List<ItemFire> items = [];

    /// <summary>The scene's event for <see cref="onFireFinished"/>.</summary>
    public Action onFireworkFinished = () => { };

    private float maxValues;
    private float totalValues;

    public event Action<float> onMainPercent = _ => { };

    public event Action onFireFinished = () => { };

    /// <summary>What is left of the pool, from 1 down.</summary>
    public float MainPercent => totalValues / maxValues;

    protected override void OnEnabled()
    {
        maxValues = 0f;
        foreach (var fire in items)
        {
            maxValues += fire.Percent;
            fire.onPercentChanged += UpdatePercent;
        }

        totalValues = maxValues;
    }

    protected override void OnDisabled() => StopListening();

    private void UpdatePercent(float lost)
    {
        totalValues -= lost;
        onMainPercent(MainPercent);
        if (MainPercent > ShareWhenOut) return;

        onFireFinished();
        onFireworkFinished();
        CDebug.Log("Mission Complete");
        StopListening();
    }

    private void StopListening() => items.ForEach(fire => fire.onPercentChanged -= UpdatePercent);
}
