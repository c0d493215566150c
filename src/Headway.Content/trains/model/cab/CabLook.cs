namespace Headway.Content;

/// <summary>The meshes of one train's cab, and the putting of them on its nodes.</summary>
internal sealed class CabLook
{
    /// <summary>Stands for each cab's own wall material in the shared meshes.</summary>
    public static readonly Material Walls = Surfaces.Matt.Copy();

    /// <summary>Likewise for the desk.</summary>
    public static readonly Material Desk = Surfaces.Matt.Copy();

    private const float InstrumentMetres = 6;

    private static readonly uint[] IndicatorColours = [0xFFD070, 0x4DB8FF, 0x3DDC84, 0xE5484D];

    private readonly CarPlan plan;
    private readonly Bounds room;
    private readonly Shape nearRoom;
    private readonly Shape middleRoom;
    private readonly Shape instruments;
    private readonly Shape headlamps;
    private readonly Shape tailLamps;
    private readonly Shape wiper;

    public CabLook(CarPlan plan)
    {
        this.plan = plan;
        room = CarShapes.RoomOf(plan);
        nearRoom = CabRoom.Build(new CarSkin(plan, CarDetail.Near));
        middleRoom = CabRoom.Build(new CarSkin(plan, CarDetail.Middle));
        instruments = Instruments.Build(plan.Train.Cab, IndicatorColours);
        headlamps = FrontFittings.Lit(plan, plan.Train.Face.Headlamps, TrainColours.Headlamp);
        var face = plan.Train.Face;
        tailLamps =
            FrontFittings.Lit(plan, face.TailLamps.Length > 0 ? face.TailLamps : face.Headlamps, TrainColours.TailLamp);
        wiper = CabControls.Wiper(CabRig.WiperLength(plan), plan.Desk.EyeMetres);
    }

    public void Dress(CabModel cab, Node body)
    {
        AttachRoom(body);
        Close(instruments, cab.Panel);
        foreach (var needle in cab.Needles) Close(CabControls.Needle, needle);
        Close(CabControls.Lever, cab.Lever);
        foreach (var (_, toggle, lamp) in cab.Switches)
        {
            Close(CabControls.Toggle, toggle);
            Close(CabControls.Lens(Instruments.SwitchLampRadius, 0x3DDC84), lamp);
        }

        foreach (var (lens, colour) in cab.CabLightIndicators.Concat(cab.HeadlampIndicators).Zip(IndicatorColours))
            Close(CabControls.Lens(Instruments.IndicatorRadius, colour), lens);

        // The readouts go with the panel that they are shown on, and no further: another train's were two or three
        // draws at any distance, where nobody could see them.
        foreach (var readout in cab.Panel.GetAllInChildren<Model>(includeInactive: true))
        {
            if (readout is WorldText or WorldImage) readout.FarthestMetres = InstrumentMetres;
        }
        foreach (var model in body.GetAllInChildren<Model>(includeInactive: true))
        {
            if (model.Material == Walls) model.Material = cab.WallMaterial;
            if (model.Material == Desk) model.Material = cab.DeskMaterial;
        }

        foreach (var node in cab.Wipers) wiper.AttachTo(node, farthest: CarDetail.Middle.Farthest);
        // The lenses take the colour of the player's lights, which may change as often as twice a second: kept with a
        // still camera's scenery, they took all of it afresh with them each time.
        foreach (var lenses in headlamps.AttachTo(cab.Headlamps).GetAll<Model>())
        {
            lenses.Material = cab.LensMaterial;
            lenses.SwitchesOften = true;
        }
        foreach (var mount in cab.LampMounts) mount.Add(Headlights.PlainFlare(cab.LampMounts.Length));
    }

    /// <summary>The cab at the far end of a train, where nothing moves and the tail lamps burn.</summary>
    public void DressTail(Node tail)
    {
        AttachRoom(tail);
        tailLamps.AttachTo(tail);
        foreach (var node in CabRig.Wipers(plan, tail)) wiper.AttachTo(node, farthest: CarDetail.Near.Farthest);
    }

    private void AttachRoom(Node body)
    {
        nearRoom.AttachTo(body, isStatic: false, CarDetail.Near.Nearest, CarDetail.Near.Farthest, room);
        middleRoom.AttachTo(body, isStatic: false, CarDetail.Middle.Nearest, CarDetail.Middle.Farthest, room);
    }

    private static void Close(Shape shape, Node node) => shape.AttachTo(node, farthest: InstrumentMetres);
}
