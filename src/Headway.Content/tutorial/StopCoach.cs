using ForgeDev.Localizator;

namespace Headway.Content;

/// <summary>
/// Tells the player what to do with the lever during the exam, from where the train would come to rest.
/// </summary>
public sealed class StopCoach : Component
{
    public const string Hold = "coach_hold", Brake = "coach_brake", Power = "coach_power";

    /// <summary>From seeing the advice to reaching for the lever.</summary>
    private const float ReactionSeconds = 0.5f;

    /// <summary>The speed, in metres a second, from which a beginner can judge the stop.</summary>
    public const float GentleSpeed = 9f;

    /// <summary>A faster train is slowed from here, ahead of the platform and its lower limit.</summary>
    private const float SlowingMetres = 140f;

    public required Tutorial10_Examen exam;
    public required Node panel;
    public required Label message;

    /// <summary>The coach is giving advice by the lever, whose own hints then keep quiet.</summary>
    public static bool IsAdvising { get; private set; }

    /// <summary>The string key of the present advice; none outside the exam.</summary>
    public string? Advice { get; private set; }

    protected override void OnDisabled() => IsAdvising = false;

    protected override void Update()
    {
        var advice = exam.IsUnderWay && Clock.Scale > 0 ? Advise(Train.player!) : null;
        IsAdvising = advice != null;
        if (advice == Advice) return;
        Advice = advice;
        panel.Active = advice != null;
        if (advice == null) return;
        message.Text = Localizator.GetString(advice);
        message.Colour = advice switch { Brake => Theme.Bad, Power => Theme.Action, _ => Theme.Good };
    }

    private string? Advise(MainTrain train)
    {
        if (StationStopTrain_MiniGame.Instance is not { stopPoint: { } stopPoint } game) return null;

        var speed = train.trainController.speed;
        var metresLeft = Vector3.Dot(stopPoint.Position - train.PointFront.Position, train.Node.Forward);
        if (speed > GentleSpeed && metresLeft < SlowingMetres) return Brake;

        var restsShortBy = metresLeft - AutopilotController.BrakingMetres(speed);
        var lever = train.trainController.vertical;
        if (lever < Lever.BrakingBelow) return restsShortBy < game.RedZone ? Brake : Power;

        // A driver on the keyboard takes the lever down through the braking zone in a second, and must be told in time.
        var secondsToBrake = ReactionSeconds + StandardLever.SecondsToBrakeByKey(lever);
        return restsShortBy - speed * secondsToBrake <= game.RedZone / 2 ? Brake : Hold;
    }
}
