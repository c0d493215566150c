namespace Headway.Content;

/// <summary>The right half of a car's outer surface at one level of detail, and the holes to be cut in it.</summary>
internal sealed class CarSkin
{
    public CarSkin(CarPlan plan, CarDetail detail)
    {
        (Plan, Detail) = (plan, detail);
        Section = new Section(plan.Train.Body, detail.RoofSegments);
        Side = Section.Along(plan.RearZ, plan.FrontZ);
        Nose = plan.IsHead ? new NoseSurface(plan.Train, Section, plan.TipZ, detail.NoseSegments).Sheet : new Sheet([]);
        Doorways = [.. plan.Doorways.Select(doorway => doorway.Stencil())];
        Windows = [.. plan.Windows.Select(window => window.Stencil(detail.CornerSegments))];
        CabWindows = [.. plan.CabWindows.Select(window => window.Stencil(detail.CornerSegments))];
        Panes = [.. plan.Train.Face.Panes.Select(pane => Stencil.FromFront(pane.Outline(detail.CornerSegments + 2)))];
        PiercedSide = Side.Without([.. Doorways, .. Windows, .. CabWindows]);
        PiercedNose = Nose.Without([.. CabWindows, .. Panes]);
    }

    public CarPlan Plan { get; }
    public CarDetail Detail { get; }
    public Section Section { get; }

    /// <summary>The straight part, with half the roof.</summary>
    public Sheet Side { get; }

    /// <summary>Empty on a wagon.</summary>
    public Sheet Nose { get; }

    public Sheet PiercedSide { get; }
    public Sheet PiercedNose { get; }
    public Stencil[] Doorways { get; }
    public Stencil[] Windows { get; }
    public Stencil[] CabWindows { get; }
    public Stencil[] Panes { get; }

    /// <summary>Every glazed hole in the cab, with the sheet that it is cut from.</summary>
    public IEnumerable<(Sheet Sheet, Stencil Hole)> CabGlazing =>
        [.. CabWindows.Select(hole => (Side + Nose, hole)), .. Panes.Select(hole => (Nose, hole))];

    public static Plane Above(float height) => new(Vector3.UnitY, -height);

    public static Plane Below(float height) => new(-Vector3.UnitY, height);

    public static Plane AheadOf(float z) => new(Vector3.UnitZ, -z);

    public static Plane Behind(float z) => new(-Vector3.UnitZ, z);
}
