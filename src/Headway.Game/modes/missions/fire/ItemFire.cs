namespace Tavrel.Features.Missions.Firefighter;

/// <summary>One fire. It weakens by the frame, not by the second, for as long as it is sprayed.</summary>
public sealed class ItemFire : Component
{
    public const float FullStrength = 100f;

    private const float LossPerFrame = 0.1f;

    /// <summary>Loses as much of its rate as the fire does of its strength.</summary>
    public required Particles particle;

    private float percent = FullStrength;

    public event Action onFinished = () => { };

    /// <summary>Raised with the strength that was lost.</summary>
    public event Action<float> onPercentChanged = _ => { };

    public bool isFinished { get; private set; }

    public float Percent
    {
        get => percent;
        set
        {
            if (isFinished) return;
            percent = value;
            isFinished = value < 0f;
            if (isFinished) onFinished();
        }
    }

    public void SetDecrease()
    {
        if (isFinished)
        {
            particle.Node.Active = false;
            return;
        }

        Percent -= LossPerFrame;
        onPercentChanged(LossPerFrame);
        particle.Rate = MathF.Max(0f, particle.Rate - LossPerFrame);
    }
}
