/*
 * Adds the fittings on and under a head car's nose, with detail falling away in steps: far cars
 * keep the underside and fender, middling ones add lamp housings, and near ones add steps,
 * handrails and chains. Lamps are cut from the nose's own sheet and raised off it, so they follow
 * its curve. Lit makes a separate shape of glowing lenses that lies over the dull ones from
 * Housing. Handrail and Chains share HandrailX, which keeps the chains hung between the rails.
 */
namespace Headway.Content;

/// <summary>What is fixed to a head car's front: lamp housings, the fender, handrails and steps.</summary>
internal static class FrontFittings
{
    /// <summary>
    /// The base of the stack of lamp layers: bezel at 0.014, dull lens at 0.018 and glowing lens at
    /// 0.026. Keep that order, or the dull lens would cover the lit one.
    /// </summary>
    private const float BezelHeight = 0.014f;

    public static void Build(MeshBuilder mesh, CarSkin skin)
    {
        var (plan, face) = (skin.Plan, skin.Plan.Train.Face);
        mesh.BothSides(() =>
        {
            // Closes the nose from below. The extra point brings the skirt's first point to the
            // centre line, which completes the half that BothSides mirrors.
            mesh.Lit(default, 0.3f).Use(Surfaces.Matt, TrainColours.Chassis)
                .Polygon([.. plan.Nose.Skirt, plan.Nose.Skirt[0] with { X = 0 }], -Vector3.UnitY).Lit(default);
            // Locomotives get their plough from Bonnets along with the buffer beam.
            if (!plan.IsLocomotive) Fenders.Build(mesh, plan, skin.Detail);
            if (skin.Detail.IsFar) return;
            foreach (var lamp in face.Headlamps) Housing(mesh, skin, lamp, Colour.Hex(0xAEB8C2));
            foreach (var lamp in face.TailLamps) Housing(mesh, skin, lamp, Colour.Hex(0x5A0F0C));
            if (!skin.Detail.IsNear) return;
            CabSteps(mesh, plan);
            if (face.EndDoor is { } door) Handrail(mesh, plan, door);
        });
        // Outside BothSides, since a chain crosses the whole front and would otherwise be made
        // twice.
        if (face.EndDoor is { } endDoor && skin.Detail.IsNear) Chains(mesh, plan, endDoor);
    }

    /// <summary>The lenses of some lamps, alight.</summary>
    public static Shape Lit(CarPlan plan, FacePanel[] lamps, Colour colour) => Shape.Of(mesh =>
        mesh.Use(Surfaces.Lamp, colour).BothSides(() =>
        {
            // The negative margin makes the glowing lens slightly smaller than the dull one behind
            // it.
            foreach (var lamp in lamps)
                plan.Nose.Sheet.Within(Stencil.FromFront(lamp.Outline(4, -0.006f))).Raised(BezelHeight + 0.012f)
                    .AddTo(mesh);
        }));

    private static void Housing(MeshBuilder mesh, CarSkin skin, FacePanel lamp, Colour lens)
    {
        var (nose, segments) = (skin.Plan.Nose.Sheet, skin.Detail.IsNear ? 4 : 2);
        var isVintage = skin.Plan.Train.Body.Finish == BodyFinish.Riveted;
        // Drawn larger than the lens by the margin, which is the width of metal left showing
        // around it.
        var bezel = Stencil.FromFront(lamp.Outline(segments, margin: isVintage ? 0.032f : 0.018f));
        mesh.Use(Surfaces.Chrome, isVintage ? TrainColours.Brass : Colour.Hex(0x8A9098));
        nose.Within(bezel).Raised(BezelHeight).AddTo(mesh);
        // Gives the bezel a side wall from just beneath the skin up to its face, so that it
        // doesn't seem to float.
        if (skin.Detail.IsNear) nose.Rim(bezel, -0.01f, BezelHeight, facesOutward: true).AddTo(mesh);
        nose.Within(Stencil.FromFront(lamp.Outline(segments))).Raised(BezelHeight + 0.004f).AddTo(mesh.Tint(lens));
    }

    private static void CabSteps(MeshBuilder mesh, CarPlan plan)
    {
        var door = plan.CabDoor;
        var x = plan.Section.HalfWidthAt(plan.Train.Body.Skirt) - 0.04f;
        // Hangs at 0.5, or lower if needed to stay 0.15 under the skirt: a skirt at 0.8 gives 0.5,
        // one at 0.6 gives 0.45.
        var (top, bottom) = (plan.Train.Body.Skirt, MathF.Min(0.5f, plan.Train.Body.Skirt - 0.15f));
        var (behind, ahead) = (door.MiddleZ - 0.2f, door.MiddleZ + 0.2f);
        Vector3[] stirrup = [new(x, top, behind), new(x, bottom, behind), new(x, bottom, ahead), new(x, top, ahead)];
        mesh.Use(Surfaces.Matt, TrainColours.Equipment).Tube(stirrup, 0.02f, 4);
        // With doors that hang outside the body, the grab rails beside the cab door are left out.
        if (plan.Train.Doors.HangOutside) return;

        mesh.Use(Surfaces.Chrome, TrainColours.BareSteel);
        foreach (var z in new[] { door.FromZ - 0.05f, door.ToZ + 0.05f })
        {
            // Takes the body's half width at the given height, so both ends of the rail touch the
            // side even where it curves.
            Vector3 At(float y, float off) => new(plan.Section.HalfWidthAt(y) + off, y, z);
            mesh.Tube([At(1.35f, 0), At(1.39f, 0.04f), At(2.3f, 0.045f), At(2.34f, 0)], 0.013f, 4);
        }
    }

    private static void Handrail(MeshBuilder mesh, CarPlan plan, FacePanel door)
    {
        Vector3 At(float y, float off) => plan.Nose.At(new Vector2(HandrailX(door), y)).Raised(off);
        var rail = Outlines.Rounded([At(1.25f, 0), At(1.25f, 0.07f), At(1.95f, 0.07f), At(1.95f, 0)], 0.05f, 2);
        mesh.Use(Surfaces.Chrome, TrainColours.BareSteel).Tube(rail, 0.014f, 5);
    }

    /// <summary>
    /// Just outside the door, but no further than 0.7 from the middle: a door 0.8 wide gives 0.46,
    /// and the cap takes over from a width of 1.28.
    /// </summary>
    private static float HandrailX(FacePanel door) => MathF.Min(0.7f, door.Width / 2 + 0.06f);

    private static void Chains(MeshBuilder mesh, CarPlan plan, FacePanel door)
    {
        const int Links = 6;
        mesh.Use(Surfaces.Matt, TrainColours.Chassis);
        foreach (var y in new[] { 1.42f, 1.9f })
        {
            // The chain's end on the right, about where the rail stands off the nose. The left end
            // is its mirror image, reached at t = -1.
            var end = plan.Nose.At(new Vector2(HandrailX(door), y)).Raised(0.075f);
            // Seven values from -1 to 1. The sag of 0.07 * (1 - t * t) is nothing at the rails and
            // 0.07 in the middle, a parabola that passes for a hanging chain.
            var across = Enumerable.Range(0, Links + 1).Select(i => i * 2f / Links - 1);
            mesh.Tube(
                [.. across.Select(t => new Vector3(end.X * t, y - 0.07f * (1 - t * t), end.Z + 0.02f))], 0.011f, 4);
        }
    }
}
