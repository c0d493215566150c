namespace Headway.Game;

/// <summary>What the motion reads of a train. Weight and power are figures for the menus only.</summary>
public sealed class TrainPhysicsData
{
    public const float MAX_DAMAGE_KOEF = 1f;

    /// <summary>Kilometres per hour of top speed lost for each unit of damage.</summary>
    public const float DAMAGE_SPEED_KOEF = 25f;

    public required BaseTrainData trainData;

    /// <summary>Kilometres per hour.</summary>
    public float maxSpeed = 80f;

    public float weight = 40f;
    public float acceleration = 0.2f;
    public float power;

    /// <summary>Trains take no wear: a repair is recorded, but the damage always reads 0.</summary>
    public float Damage
    {
        get => 0f;
        set
        {
            if (value == 0f || Damage < MAX_DAMAGE_KOEF) Preferences.SetFloat("Damage_" + trainData.IdTrain, value);
        }
    }

    public float MaxSpeed => maxSpeed - DAMAGE_SPEED_KOEF * Damage;
    public float MaxSpeedWithoutDamage => maxSpeed;
    public float Weight => weight;
    public float Acceleration => acceleration;
    public float Power => power;
}
