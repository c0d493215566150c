namespace Headway.Content;

/// <summary>The parts of a head car that move, light up or show text.</summary>
public sealed class CabModel
{
    /// <summary>A needle's local Euler z at the start of its scale.</summary>
    public const float NeedleStart = 120;
    public const float NeedleEnd = -120;

    /// <summary>The lever's local Euler x at rest.</summary>
    public const float LeverStart = -12;
    public const float LeverEnd = 32;

    /// <summary>A start switch's local Euler x while it is off.</summary>
    public const float SwitchOff = -28;
    public const float SwitchOn = 28;

    /// <summary>A wiper's local Euler z at the far end of its stroke; it parks at 0.</summary>
    public const float WiperSweep = -62;

    /// <summary>Where the cab camera goes; it looks along +z.</summary>
    public required Node Eye { get; init; }

    /// <summary>The floor under the driver's seat.</summary>
    public required Node DriverSeat { get; init; }

    /// <summary>Its +z points into the instrument panel, and its scale is the panel's distance from the eye.</summary>
    public required Node Panel { get; init; }

    public required Node[] Needles { get; init; }
    public required Node Lever { get; init; }

    /// <summary>The figure on the screen, in metres per second, with its unit written beneath.</summary>
    public required WorldText Speed { get; init; }

    public required WorldImage SpeedBar { get; init; }
    public required WorldImage VoltageBar { get; init; }
    public required WorldImage RouteBar { get; init; }
    public required StartSwitch[] Switches { get; init; }

    /// <summary>Lit lenses: the first says that the cab light is on, the second that it is off.</summary>
    public required Node[] CabLightIndicators { get; init; }

    /// <summary>Lit lenses: the first says that the headlamps are on, the second that they are off.</summary>
    public required Node[] HeadlampIndicators { get; init; }

    /// <summary>This cab's own copy, white at full light: dim the walls by darkening its colour.</summary>
    public required Material WallMaterial { get; init; }

    /// <summary>Likewise for the desk.</summary>
    public required Material DeskMaterial { get; init; }

    /// <summary>The lit headlamps, with their flares and the beam.</summary>
    public required Node Headlamps { get; init; }

    /// <summary>This cab's own copy of what the lit lenses are drawn with.</summary>
    public required Material LensMaterial { get; init; }

    /// <summary>The light thrown ahead, within <see cref="Headlamps"/>.</summary>
    public required Node Beam { get; init; }

    /// <summary>One at each headlamp, for a flare.</summary>
    public required Node[] LampMounts { get; init; }

    public required WorldText Destination { get; init; }
    public required Node[] Wipers { get; init; }
}

/// <summary>A start switch: where it sits on the panel, its toggle, and the lamp that shows it is on.</summary>
public sealed record StartSwitch(Node Mount, Node Toggle, Node Lamp);
