/*
 * Puts the player's cab to work: AddTo hangs a "cab" node under the car and fills it with
 * components that hold references to pieces of the CabModel, so the model supplies the parts and
 * the components act on them. The Speedometer alone sits elsewhere, on the node of cab.Speed. The
 * wipers have no component of their own; a looping motion calls Wipe with its phase.
 */
namespace Headway.Content;

/// <summary>Connects the instruments, lights and wipers of the player's cab to the rules.</summary>
internal static class CabWiring
{
    private const float WipeSeconds = 1.4f;

    public static void AddTo(Node car, CabModel cab, Node crew)
    {
        var node = car.AddChild("cab");
        AddInstruments(node, cab);
        node.Add(CabGoods.PlacesIn(cab));
        node.Add(new CabineInside
        {
            Cabine = [new DimmableMaterial(cab.WallMaterial), new DimmableMaterial(cab.DeskMaterial)],
            Machinist = crew,
            HeadLamps = [cab.Headlamps, cab.HeadlampIndicators[0]],
            LightIndicator = cab.CabLightIndicators,
            HeadLampsIndicator = cab.HeadlampIndicators,
        });

        var wiping = node.Add(new MotionPlayer { Motion = new LoopMotion(WipeSeconds, phase => Wipe(cab, phase)) });
        node.Add(new WipesTrain { WipesAnimation = wiping });
    }

    private static void AddInstruments(Node node, CabModel cab)
    {
        cab.Speed.Node.Add<Speedometer>();
        node.Add(new CabineInteractive { SpeedLeft = cab.SpeedBar, Voltage = cab.VoltageBar, Route = cab.RouteBar });
        node.Add(new CabineVoltage
        {
            Param1 = cab.Needles[0],
            Param2 = cab.Needles[1],
            StartHandle = CabModel.NeedleStart,
            EndHandle = CabModel.NeedleEnd,
        });
        node.Add(new SpeedHandle
        {
            HandleSpeed = cab.Lever,
            InputAxis = Vector3.UnitX,
            StartHandle = CabModel.LeverStart,
            EndHandle = CabModel.LeverEnd,
        });
    }

    private static void Wipe(CabModel cab, float phase)
    {
        // The cosine makes one there-and-back stroke that slows at both ends: phase 0 gives 0,
        // 0.25 gives 0.5, 0.5 gives 1 and phase 1 gives 0 again, so the loop restarts without a
        // jump.
        var stroke = (1f - MathF.Cos(phase * MathF.Tau)) / 2f;
        foreach (var wiper in cab.Wipers) wiper.LocalEuler = new Vector3(0, 0, CabModel.WiperSweep * stroke);
    }
}
