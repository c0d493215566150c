namespace Headway.Tests;

public sealed class ViewingTests
{
    [Fact]
    public void ARayThroughAPointsPlaceOnScreenMeetsThatPoint() => TestWorld.Run(world =>
    {
        var stand = new Node("stand") { LocalPosition = new Vector3(3, 2, 1), LocalEuler = new Vector3(10, 70, 0) };
        var camera = world.Root.Add(stand).Add(new Camera());
        var point = stand.ToWorld(new Vector3(1, 2, 10));

        var screen = camera.ToScreen(point);
        var ray = camera.ScreenRay(new Vector2(screen.X, screen.Y));

        Assert.True(screen.X > Display.Width / 2f && screen.Y > Display.Height / 2f);
        Assert.Equal(10, screen.Z, 0.001f);
        Assert.Equal(1, Vector3.Dot(ray.Direction, Vector3.Normalize(point - ray.Origin)), 0.0001f);
    });

    [Fact]
    public void WhatStandsWithinABoxAboutTheEyeIsDrawnBeforeIt() => TestWorld.Run(world =>
    {
        // A box from one corner to the other, the cab's walls about the eye, their roof nearer than the desk ahead
        // within them, the cab's front behind the desk, its nearest side nearer than the desk's, and a tunnel.
        var box = new Mesh(
            [
                new Vertex(new Vector3(-0.5f, -0.5f, -0.5f), -Vector3.UnitZ, Vector2.Zero),
                new Vertex(new Vector3(0.5f, -0.5f, 0.5f), -Vector3.UnitZ, Vector2.Zero),
                new Vertex(new Vector3(0.5f, 0.5f, 0.5f), -Vector3.UnitZ, Vector2.Zero),
            ],
            [0, 1, 2]);
        Place("tunnel", Vector3.Zero, new Vector3(8, 8, 40));
        Place("cab", new Vector3(0, -1.1f, 0.5f), new Vector3(3));
        Place("desk", Vector3.UnitZ * 1.2f, Vector3.One);
        Place("front", Vector3.UnitZ * 1.5f, new Vector3(3, 1, 1.8f));
        world.Frames(1);
        var list = GatheredAhead();

        Assert.Equal(["desk", "cab", "front", "tunnel"], list.Solid.ToArray().Select(seen => seen.Model.Node.Name));

        void Place(string name, Vector3 middle, Vector3 size)
        {
            var node = world.Root.AddChild(name, middle);
            node.LocalScale = size;
            node.Add(new Model(box, new Material()));
        }
    });

    [Fact]
    public void AViewpointSeesWhatIsAheadInRangeAndOnItsLayersInDrawingOrder() => TestWorld.Run(world =>
    {
        var (solid, glass) = (new Material(), new Material { Blend = Blend.Glass });

        // Of another material: copies of one mesh in one material go together, wherever the nearest of them is.
        Place("far", 30, new Material());
        Place("near", 5, solid);
        Place("near pane", 6, glass);
        Place("far pane", 20, glass);
        Place("behind", -5, solid);
        Place("past the far plane", 200, solid);
        Place("aside", 5, solid).Node.LocalPosition += Vector3.UnitX * 20;
        Place("other layer", 5, solid).Node.Layer = 3;
        Place("destroyed", 5, solid).Node.Destroy();
        Place("fine", 25, solid).FarthestMetres = 25;
        Place("coarse", 25, solid).NearestMetres = 25;
        world.Frames(1);
        var viewpoint = new Viewpoint { LayerMask = 1, DetailReach = 0.9f };
        viewpoint.Aim(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Vector2.One, near: 0.1f, far: 100);

        var list = new DrawList();
        list.Gather(viewpoint);

        Assert.Equal(["near", "coarse", "far"], list.Solid.ToArray().Select(seen => seen.Model.Node.Name));
        Assert.Equal(["far pane", "near pane"], list.SeeThrough.ToArray().Select(seen => seen.Model.Node.Name));

        Model Place(string name, float z, Material material) =>
            world.Root.AddChild(name, Vector3.UnitZ * z).Add(new Model(Mesh.Square, material));
    });

    /// <summary>
    /// A floor's image looks from under the floor at what the eye above would see mirrored: from the driver's seat or
    /// a passenger's, within the car's room, it leaves that car out, and from beside or ahead of the car it keeps it.
    /// Another car and a thing of no car stay in the image wherever the eye is.
    /// </summary>
    [Theory]
    [InlineData("driver's seat", 0.3f, 2.7f, 7.5f, false)]
    [InlineData("passenger's seat", -0.6f, 2.6f, -4f, false)]
    [InlineData("platform", 3.5f, 2.7f, 0f, true)]
    [InlineData("ahead of the nose", 0.9f, 2.6f, 14f, true)]
    [InlineData("on the roof", 0.5f, 4.2f, 5f, true)]
    public void AFloorsImageLeavesOutOnlyTheCarThatTheEyeIsWithin(
        string seat, float x, float y, float z, bool showsOwnCar) => TestWorld.Run(world =>
    {
        const float FloorLevel = 1.1f;
        var room = new Bounds(new Vector3(-1.3f, FloorLevel, -9), new Vector3(1.3f, 3f, 8));
        Car("own car", 0);
        Car("other car", -4);
        world.Root.AddChild("lamp", new Vector3(2.5f, 2, 0)).Add(new Model(Mesh.Square, new Material()));
        world.Frames(1);
        var eye = new Vector3(x, y, z);
        var forward = Vector3.Normalize(new Vector3(0, 2, 0) - eye);
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        var window = new Viewpoint();
        window.Aim(eye, right, Vector3.Cross(forward, right), forward, new Vector2(1.5f), near: 0.1f, far: 100);
        var image = new Viewpoint { LeavesOutGroupHolding = eye };
        image.Mirror(window, FloorLevel, far: 100);
        var list = new DrawList();
        list.Gather(image);

        string[] expected = showsOwnCar ? ["lamp", "other car", "own car"] : ["lamp", "other car"];
        Assert.True(expected.SequenceEqual(list.Solid.ToArray().Select(seen => seen.Model.Node.Name).Order()), seat);

        void Car(string name, float across)
        {
            var car = world.Root.AddChild(name, Vector3.UnitX * across).With<CullGroup>();
            var shell = new Mesh(
                [
                    new Vertex(room.Min, Vector3.UnitX, Vector2.Zero),
                    new Vertex(room.Max with { Y = room.Min.Y }, Vector3.UnitX, Vector2.Zero),
                    new Vertex(room.Max, Vector3.UnitX, Vector2.Zero),
                ],
                [0, 1, 2]);
            car.Get<CullGroup>()!.Walls = car.Add(new Model(shell, new Material()) { RangeBounds = room });
        }
    });

    [Fact]
    public void ModelsPickedToThinSoonerGiveWayAtTheirOwnReachAndTheRestAtTheViewpoints() => TestWorld.Run(world =>
    {
        // Two levels of one thing meeting at 20 m, seen from 10 m: at a reach of 0.6 it counts as 17 m off, at 0.4 as 25.
        foreach (var (name, sooner) in new[] { ("kept", false), ("thinned", true) })
        {
            var x = sooner ? 5f : -5f;
            Place($"{name} fine", x, nearest: 0, farthest: 20);
            Place($"{name} coarse", x, nearest: 20, farthest: float.PositiveInfinity);
        }

        world.Frames(1);
        var viewpoint = new Viewpoint
        {
            ThinsSooner = model => model.Node.Name.StartsWith("thinned", StringComparison.Ordinal),
            SoonerReach = 0.4f,
        };
        viewpoint.Aim(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Vector2.One, near: 0.1f, far: 100);
        viewpoint.DetailReach = 0.6f;
        var list = new DrawList();
        list.Gather(viewpoint);

        Assert.Equal(["kept fine", "thinned coarse"],
            list.Solid.ToArray().Select(seen => seen.Model.Node.Name).Order());

        void Place(string name, float x, float nearest, float farthest) =>
            world.Root.AddChild(name, new Vector3(x, 0, 10)).Add(
                new Model(Mesh.Square, new Material()) { NearestMetres = nearest, FarthestMetres = farthest });
    });

    /// <summary>
    /// Far off, each doubling of the distance is drawn by the shading its models take, so that the ground's program is
    /// not switched back to after every tree cut out of its picture; near by, nearest first whatever the shading.
    /// </summary>
    [Fact]
    public void FarModelsShadedAlikeGoTogetherWithinTheirBandAndNearOnesByDistance() => TestWorld.Run(world =>
    {
        var picture = Texture.FromPixels(2, 2, (_, _) => Colour.White);
        Place("near tree", 2, Blend.CutOut);
        Place("near ground", 3, Blend.Opaque);
        Place("tree", 20, Blend.CutOut);
        Place("ground", 21, Blend.Opaque);
        Place("second tree", 22, Blend.CutOut);
        Place("second ground", 23, Blend.Opaque);
        world.Frames(1);
        var list = GatheredAhead();

        Assert.Equal(
            ["near tree", "near ground", "ground", "second ground", "tree", "second tree"],
            list.Solid.ToArray().Select(seen => seen.Model.Node.Name));

        void Place(string name, float z, Blend blend) => world.Root.AddChild(name, Vector3.UnitZ * z)
            .Add(new Model(Mesh.Square, new Material { Texture = picture, Blend = blend }));
    });

    /// <summary>What is seen only through an aperture, as the open air from inside a tunnel, is seen where it shows.</summary>
    [Fact]
    public void APartSeenThroughAnApertureIsSeenOnlyWhereItShowsThrough() => TestWorld.Run(world =>
    {
        var beyond = world.Root.AddChild("beyond", Vector3.Zero);
        Place(beyond, "through", new Vector3(0, 0, 100));
        Place(beyond, "at the edge", new Vector3(6.9f, 0, 60));
        Place(beyond, "aside", new Vector3(30, 0, 100));
        Place(beyond, "above", new Vector3(0, 40, 100));
        Place(world.Root, "aside, not beyond", new Vector3(30, 0, 100));
        world.Frames(1);
        var viewpoint = new Viewpoint();
        viewpoint.Aim(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Vector2.One, near: 0.1f, far: 500);
        var list = new DrawList();
        string[] Seen(params Aperture[] apertures)
        {
            viewpoint.LookThrough([beyond], apertures);
            list.Gather(viewpoint);
            return [.. list.Solid.ToArray().Select(seen => seen.Model.Node.Name).Order()];
        }

        // A window 10 m wide and high, 50 m ahead; the square at the edge reaches 0.1 m into the view through it.
        var window = new Aperture(new Vector3(0, 0, 50), Vector3.UnitX * 5, Vector3.UnitY * 5);
        Assert.Equal(["aside, not beyond", "at the edge", "through"], Seen(window));
        Assert.Equal(["aside", "aside, not beyond", "at the edge", "through"],
            Seen(window, window with { Middle = new Vector3(30, 0, 100) }));
        Assert.Equal(["above", "aside", "aside, not beyond", "at the edge", "through"], Seen());

        static void Place(Node parent, string name, Vector3 position) => parent.AddChild(name, position)
            .Add(new Model(Mesh.Square, new Material())).Node.LocalScale = new Vector3(2);
    });

    /// <summary>
    /// From within a bore, what lies round its bend is left out, and what the bore may show is not: ahead, and beside
    /// the eye, short of its first cross-section. An eye that has passed a cross-section, as a picture drawn between
    /// two steps may, looks on through the rest.
    /// </summary>
    [Fact]
    public void WhatABoresBendHidesIsLeftOut() => TestWorld.Run(world =>
    {
        var camera = world.Root.Add(new Node("eye")).Add(new Camera());
        camera.Bore.Ahead.AddRange(SectionsOfTheBend(until: 120));

        PlaceSquare(world, "ahead", new Vector3(0, 0, 8), 2);
        PlaceSquare(world, "at the bend", Along(20).At, 2);
        PlaceSquare(world, "round the bend", Along(100).At, 2);
        PlaceSquare(world, "beside", new Vector3(2.5f, 0, 1.8f), 2);
        world.Frames(1);
        var viewpoint = new Viewpoint();
        var list = new DrawList();
        string[] Seen(float eye, bool inBore)
        {
            viewpoint.Aim(new Vector3(0, 0, eye), Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Vector2.One, 0.1f, 500);
            viewpoint.LookAlong(inBore ? camera.Bore : new Bore());
            list.Gather(viewpoint);
            return [.. list.Solid.ToArray().Select(seen => seen.Model.Node.Name).Order()];
        }

        Assert.Equal(["ahead", "at the bend", "beside", "round the bend"], Seen(0, inBore: false));
        Assert.Equal(["ahead", "at the bend", "beside"], Seen(0, inBore: true));
        Assert.Equal(["ahead", "at the bend"], Seen(2.5f, inBore: true));
    });

    /// <summary>
    /// A floor running back past the eye bounds only what shows of it ahead, and the floor's mirror image, narrowed to
    /// that part of the picture, sees what it shows there: a lamp whose image falls on the floor, and not one whose
    /// image falls beside it or one that stands over it out of sight.
    /// </summary>
    [Fact]
    public void AMirrorImageNarrowedToWhereTheFloorShowsSeesOnlyWhatTheFloorShows() => TestWorld.Run(world =>
    {
        Place("over the floor", new Vector3(2, 0, 8));
        Place("beside the floor", new Vector3(-2, 0, 8));
        Place("over the floor, behind the eye", new Vector3(2, 0, -5));
        world.Frames(1);
        var viewpoint = LookingAhead();

        // 2 m under the eye, 1 to 3 m to its right, from 10 m behind it to 10 m ahead.
        var floor = viewpoint.Spread(new Bounds(new Vector3(1, -2, -10), new Vector3(3, -2, 10)));
        var behind = viewpoint.Spread(new Bounds(new Vector3(-1, -2, -10), new Vector3(1, 2, -1)));
        var mirrored = new Viewpoint();
        mirrored.Mirror(viewpoint, level: -2, far: 100);
        mirrored.NarrowTo(floor);
        var list = new DrawList();
        list.Gather(mirrored);

        Assert.Equal(new Vector4(0.1f, -1, 1, -0.2f), floor);
        Assert.True(behind.X > behind.Z && behind.Y > behind.W);
        Assert.Equal(["over the floor"], list.Solid.ToArray().Select(seen => seen.Model.Node.Name));

        void Place(string name, Vector3 position) => world.Root.AddChild(name, position)
            .Add(new Model(Mesh.Square, new Material())).Node.LocalScale = new Vector3(0.2f);
    });

    /// <summary>
    /// From outside a bore, looking in at its mouth, what lies within the bore round its bend is left out, and what
    /// lies beside the bore there is not, nor anything once the eye has come in past the first cross-section.
    /// </summary>
    [Fact]
    public void ABoreLookedIntoHidesOnlyWhatLiesWithinIt() => TestWorld.Run(world =>
    {
        var bore = new Bore();
        bore.Into.Add(SectionsOfTheBend(until: 70));
        PlaceSquare(world, "ahead", new Vector3(0, 0, 8), 2);
        PlaceSquare(world, "round the bend", Along(60).At, 2);
        PlaceSquare(world, "beside the bend", Along(60).At + Vector3.UnitX * 10, 2);
        PlaceSquare(world, "past the last section", Along(75).At, 2);
        world.Frames(1);
        Assert.Equal(["ahead", "beside the bend", "past the last section"], SeenAlong(bore, -20));
        Assert.Equal(["ahead", "beside the bend", "past the last section", "round the bend"], SeenAlong(bore, 5));
    });

    /// <summary>
    /// A bore that the eye does not see into hides all that lies wholly within it, in plain sight of its mouth or
    /// not, but nothing that stands out of it or before its first cross-section, nor anything from an eye past that.
    /// </summary>
    [Fact]
    public void ABoreNotSeenIntoHidesAllWithinItAndNoMore() => TestWorld.Run(world =>
    {
        var bore = new Bore();
        bore.Unseen.Add(SectionsOfTheBend(until: 70));
        PlaceSquare(world, "in the mouth", new Vector3(0, 0, 1), 1);
        PlaceSquare(world, "in sight of the mouth", new Vector3(0, 0, 8), 1);
        PlaceSquare(world, "round the bend", Along(60).At, 1);
        PlaceSquare(world, "standing out of it", Along(30).At, 8);
        PlaceSquare(world, "past the last section", Along(75).At, 1);
        world.Frames(1);
        Assert.Equal(["in the mouth", "past the last section", "standing out of it"], SeenAlong(bore, -20));
        Assert.Equal(
            ["in sight of the mouth", "past the last section", "round the bend", "standing out of it"],
            SeenAlong(bore, 5));
    });

    /// <summary>An eye at the origin looking along z, out to 100 m.</summary>
    private static Viewpoint LookingAhead()
    {
        var viewpoint = new Viewpoint();
        viewpoint.Aim(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Vector2.One, near: 0.1f, far: 100);
        return viewpoint;
    }

    /// <summary>What <see cref="LookingAhead"/> gathers.</summary>
    private static DrawList GatheredAhead()
    {
        var list = new DrawList();
        list.Gather(LookingAhead());
        return list;
    }

    /// <summary>What an eye on the bore's axis, this far along it and looking along it, sees: the models' names.</summary>
    private static string[] SeenAlong(Bore bore, float eye)
    {
        var viewpoint = new Viewpoint();
        viewpoint.Aim(new Vector3(0, 0, eye), Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Vector2.One, 0.1f, 500);
        viewpoint.LookAlong(bore);
        var list = new DrawList();
        list.Gather(viewpoint);
        return [.. list.Solid.ToArray().Select(seen => seen.Model.Node.Name).Order()];
    }

    /// <summary>A square of this size, standing at a place of the world.</summary>
    private static void PlaceSquare(TestWorld world, string name, Vector3 position, float size) =>
        world.Root.AddChild(name, position).Add(new Model(Mesh.Square, new Material())).Node.LocalScale =
            new Vector3(size);

    /// <summary>A bore straight for 10 m along z, then bending right at a radius of 60 m: where and which way it runs.</summary>
    private static (Vector3 At, Vector3 Forward) Along(float metres)
    {
        const float Straight = 10, Radius = 60;
        if (metres <= Straight) return (new Vector3(0, 0, metres), Vector3.UnitZ);
        var turn = (metres - Straight) / Radius;
        return (new Vector3(Radius * (1 - MathF.Cos(turn)), 0, Straight + Radius * MathF.Sin(turn)),
            new Vector3(MathF.Sin(turn), 0, MathF.Cos(turn)));
    }

    /// <summary>That bore's cross-sections, 6 m wide and high, every 4 m from 2 m in to short of a distance.</summary>
    private static List<Aperture> SectionsOfTheBend(float until)
    {
        var sections = new List<Aperture>();
        for (var metres = 2f; metres < until; metres += 4)
        {
            var (at, forward) = Along(metres);
            sections.Add(new Aperture(at, Vector3.Cross(Vector3.UnitY, forward) * 3, Vector3.UnitY * 3));
        }

        return sections;
    }

    /// <summary>
    /// A length cut from a whole keeps the whole's box in the world with the pose it was worked out for: after a move
    /// of its own, or of its holder's, or a whole given anew, it must be the box where the whole now stands.
    /// </summary>
    [Fact]
    public void AWholesBoxInTheWorldFollowsTheMovesOfItsLengthAndItsHolder()
    {
        var holder = new Node { LocalPosition = new Vector3(40, 0, -7) };
        var hall = holder.Add(new Node { LocalRotation = Rotations.FromEuler(new Vector3(0, 90, 0)) });
        var length = hall.Add(new Model(Mesh.Square, new Material()) { WholeBounds = new(-Vector3.One, Vector3.One) });
        Assert.Null(new Model(Mesh.Square, new Material()).WholeInWorld);
        Action[] moves =
        [
            () => { },
            () => hall.Position += new Vector3(0, 0, 19),
            () => hall.Rotation = Rotations.FromEuler(new Vector3(0, 30, 0)),
            () => holder.LocalScale = new Vector3(2, 1, 3),
            () => length.WholeBounds = new Bounds(new Vector3(0, 0, -60), new Vector3(8, 6, 60)),
        ];
        foreach (var move in moves)
        {
            move();
            Assert.Equal(length.WholeBounds!.Value.Transformed(hall.World), length.WholeInWorld);
        }
    }

    /// <summary>A small patch, as under a figure, is left out from nearer than a large one, as under a car.</summary>
    [Fact]
    public void AContactShadowIsSeenAsFarAsItsSizeShowsIt() => TestWorld.Run(world =>
    {
        foreach (var z in (ReadOnlySpan<float>)[15, 30])
        {
            world.Root.AddChild($"person at {z}", new Vector3(-2, -1.7f, z))
                .Add(new ContactShadow(new Vector2(0.2f, 0.12f), fadeMetres: 0.26f));
        }

        foreach (var z in (ReadOnlySpan<float>)[40, 60])
        {
            world.Root.AddChild($"car at {z}", new Vector3(2, -1.7f, z))
                .Add(new ContactShadow(new Vector2(2.2f, 18), fadeMetres: 0.9f));
        }

        world.Frames(1);
        var list = GatheredAhead();

        Assert.Equal(
            ["car at 40", "person at 15"],
            list.SeeThrough.ToArray().Select(seen => seen.Model.Node.Name).Order());
    });

    /// <summary>Parts give way to a joined whole once all of it is far, so that the two are never seen together.</summary>
    [Fact]
    public void PartsGiveWayToTheirWholeOnlyOnceAllOfItIsFar() => TestWorld.Run(world =>
    {
        const float PartMetres = 10, Nearest = 12;
        var whole = new Bounds(new Vector3(-0.5f, -0.5f, 0), new Vector3(0.5f, 0.5f, 4 * PartMetres));
        Place("whole", 0).RangeBounds = whole;
        for (var z = 0f; z < 4 * PartMetres; z += PartMetres)
        {
            var part = Place($"part at {z}", z);
            (part.FarthestMetres, part.FarthestBounds) = (Nearest, whole.Transformed(Matrix4x4.CreateTranslation(0, 0, -z)));
        }

        world.Frames(1);
        Assert.Equal(["whole"], SeenFrom(-Nearest - 1));
        Assert.Equal(["part at 20", "part at 30"], SeenFrom(PartMetres / 2));

        Model Place(string name, float z) => world.Root.AddChild(name, Vector3.UnitZ * z)
            .Add(new Model(Mesh.Square, new Material()) { IsStatic = true, NearestMetres = Nearest });

        string[] SeenFrom(float z)
        {
            var viewpoint = new Viewpoint();
            viewpoint.Aim(Vector3.UnitZ * z, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Vector2.One, 0.1f, 100);
            var list = new DrawList();
            list.Gather(viewpoint);
            return [.. list.Solid.ToArray().Select(seen => seen.Model.Node.Name)];
        }
    });

    /// <summary>
    /// A hall far out on a line and turned with it: as the eye walks through the hand-over of each run of bays to its
    /// joined whole, every bay ahead is drawn exactly once, by its near copy, its far copy or the whole of its run.
    /// </summary>
    [Fact]
    public void EveryBayAheadIsDrawnOnceWhereARunHandsOverToItsWhole() => TestWorld.Run(world =>
    {
        const float BayMetres = 11, Nearest = 12, Step = 1e-5f;
        const int Bays = 10, BaysARun = 2;
        var hall = world.Root.AddChild("hall", new Vector3(309.95142f, -14, 3327.2773f));
        hall.LocalEuler = new Vector3(0, 8, 0);
        var bay = new Bounds(new Vector3(-8, 0, -BayMetres / 2), new Vector3(8, 9, BayMetres / 2));
        var runs = Enumerable.Repeat(Bounds.Empty, Bays / BaysARun).ToArray();
        for (var i = 0; i < Bays; i++)
        {
            var place = Vector3.UnitZ * (i - Bays / 2) * BayMetres;
            runs[i / BaysARun] = runs[i / BaysARun].Including(bay.Transformed(Matrix4x4.CreateTranslation(place)));
        }

        for (var i = 0; i < Bays; i++)
        {
            var node = hall.AddChild($"{i}", Vector3.UnitZ * (i - Bays / 2) * BayMetres);
            Show(node, Mesh.Square, 0, Nearest, bay);
            var far = Show(node, Mesh.Square, Nearest, Nearest, bay);
            (far.FarthestBounds, far.FarthestSpace) = (runs[i / BaysARun], hall);
        }

        for (var run = 0; run < runs.Length; run++)
            Show(hall, JoinedSquares(run), Nearest, float.PositiveInfinity, runs[run]);
        world.Frames(1);

        var list = new DrawList();
        for (var run = 1; run < runs.Length; run++)
            for (var offset = -200; offset <= 200; offset++)
            {
                var z = runs[run].Min.Z - Nearest + offset * Step;
                var viewpoint = new Viewpoint();
                viewpoint.Aim(hall.ToWorld(new Vector3(-2, 2.45f, z)), hall.ToWorld(Vector3.UnitX) - hall.Position,
                    Vector3.UnitY, hall.ToWorld(Vector3.UnitZ) - hall.Position, Vector2.One, 0.1f, 800);
                list.Gather(viewpoint);
                var seen = list.Solid.ToArray().Select(model => model.Model).ToArray();
                for (var i = 0; i < Bays; i++)
                {
                    if ((i - Bays / 2) * BayMetres - BayMetres / 2 <= z) continue;
                    var times = seen.Count(model => model.Node.Name == $"{i}")
                        + seen.Count(model => model.Node == hall && model.RangeBounds == runs[i / BaysARun]);
                    Assert.True(times == 1, $"bay {i} drawn {times} times from {z} along the hall");
                }
            }

        Model Show(Node node, Mesh mesh, float nearest, float farthest, Bounds range) =>
            node.Add(new Model(mesh, new Material())
            {
                IsStatic = true,
                NearestMetres = nearest,
                FarthestMetres = farthest,
                RangeBounds = range,
            });

        Mesh JoinedSquares(int run) => new(
            [.. Enumerable.Range(run * BaysARun, BaysARun).SelectMany(i => Mesh.Square.Vertices
                .Select(vertex => vertex with { Position = vertex.Position + Vector3.UnitZ * (i - Bays / 2) * BayMetres }))],
            [.. Enumerable.Range(0, BaysARun).SelectMany(k => Mesh.Square.Indices.Select(index => index + k * 4))]);
    });

    /// <summary>
    /// Models of one mesh in one material come one after another, to be drawn as copies: the materials of one piece of
    /// scenery, placed alike, not mixed with each other, and things that move as well as scenery.
    /// </summary>
    [Fact]
    public void CopiesOfOneMeshInOneMaterialComeTogetherInTheList() => TestWorld.Run(world =>
    {
        var (stone, glass, paint, lone) = (new Material(), new Material(), new Material(), new Material());
        foreach (var z in (ReadOnlySpan<float>)[20, 25, 30, 35])
        {
            var piece = world.Root.AddChild("piece", new Vector3(-1, 0, z));
            piece.Add(new Model(Mesh.Square, stone) { IsStatic = true });
            piece.Add(new Model(Mesh.Square, glass) { IsStatic = true });
        }

        var car = new Mesh(Mesh.Square.Vertices, Mesh.Square.Indices);
        world.Root.AddChild("car", new Vector3(1, 0, 21)).Add(new Model(car, paint));
        world.Root.AddChild("lone", new Vector3(1, 0, 26)).Add(new Model(Mesh.Square, lone));
        world.Root.AddChild("car", new Vector3(1, 0, 31)).Add(new Model(car, paint));
        world.Frames(1);
        var list = GatheredAhead();

        var materials = list.Solid.ToArray().Select(seen => seen.Model.Material).ToArray();
        var runs = materials.Where((material, i) => i == 0 || material != materials[i - 1]).ToArray();
        Assert.Equal(4, runs.Length);
        Assert.Equal(4, runs.Distinct().Count());
    });

    /// <summary>
    /// Scenery is filed by place and a car's parts go with the car; each must still be seen wherever it ends up.
    /// </summary>
    [Fact]
    public void SceneryAndGroupedPartsAreSeenWhereverTheyAreMoved() => TestWorld.Run(world =>
    {
        var stretch = world.Root.AddChild("stretch", new Vector3(0, 0, 500));
        var wall = stretch.AddChild("wall", Vector3.UnitX)
            .Add(new Model(Mesh.Square, new Material()) { IsStatic = true });
        var car = world.Root.AddChild("car", new Vector3(0, 0, 600)).With<CullGroup>();
        car.AddChild("door", Vector3.UnitX).Add(new Model(Mesh.Square, new Material()));
        var lamp = car.AddChild("lamp").Add(new Model(Mesh.Square, new Material()));
        var late = world.Root.AddChild("late", new Vector3(0, 0, 700));
        world.Frames(1);
        var viewpoint = LookingAhead();
        var list = new DrawList();
        string[] Seen()
        {
            list.Gather(viewpoint);
            return [.. list.Solid.ToArray().Select(seen => seen.Model.Node.Name).Order()];
        }

        Assert.Empty(Seen());

        // The stretch is moved into view after it was filed far off, and scenery is added while it is there.
        stretch.LocalPosition = new Vector3(0, 0, 10);
        late.SetParent(stretch, keepWorldPose: false);
        late.LocalPosition = -Vector3.UnitX;
        late.Add(new Model(Mesh.Square, new Material()) { IsStatic = true });
        world.Frames(1);
        Assert.Equal(["late", "wall"], Seen());

        // A part taken from a car out of sight is seen on its own; the car, come near, shows the rest.
        lamp.Node.SetParent(world.Root, keepWorldPose: false);
        lamp.Node.LocalPosition = new Vector3(0, 0, 20);
        Assert.Equal(["lamp", "late", "wall"], Seen());
        car.LocalPosition = new Vector3(0, 0, 30);
        wall.IsStatic = false;
        Assert.Equal(["door", "lamp", "late", "wall"], Seen());
        car.Active = false;
        Assert.Equal(["lamp", "late", "wall"], Seen());
    });

    /// <summary>
    /// Parts left as they stood while their group was out of sight are brought up to date once, before a look that may
    /// see them or a measuring of the group, and not by a look that passes the group over.
    /// </summary>
    [Fact]
    public void AGroupsPartsAreBroughtUpToDateOnceBeforeTheyAreSeen() => TestWorld.Run(world =>
    {
        var car = world.Root.AddChild("car", new Vector3(0, 0, 600)).With<CullGroup>();
        car.AddChild("bogie").Add(new Model(Mesh.Square, new Material()));
        var group = car.Get<CullGroup>()!;
        world.Frames(1);
        var viewpoint = LookingAhead();
        var list = new DrawList();
        var settled = 0;
        int SettledByALook()
        {
            group.Unsettled ??= () => settled++;
            list.Gather(viewpoint);
            return settled;
        }

        Assert.Equal(1, SettledByALook()); // before it is first measured
        Assert.Equal(1, SettledByALook());
        car.LocalPosition = new Vector3(0, 0, 30);
        Assert.Equal(2, SettledByALook());
        Assert.Null(group.Unsettled);
    });

    /// <summary>
    /// A figure within a car is left out exactly where the car's closed walls are drawn, and nowhere else: not once it
    /// steps out, nor while those walls are not shown.
    /// </summary>
    [Fact]
    public void AFigureWithinClosedWallsGoesExactlyAsTheyCome() => TestWorld.Run(world =>
    {
        const float Closed = 50, Step = 1e-5f;
        var car = world.Root.AddChild("car", new Vector3(3.7f, 0, 0)).With<CullGroup>();
        car.LocalEuler = new Vector3(0, 180, 0);
        var room = new Bounds(new Vector3(-1.3f, 1, -9), new Vector3(1.3f, 3, 9));
        var walls = car.AddChild("walls").Add(new Model(Mesh.Square, new Material())
        {
            NearestMetres = Closed,
            RangeBounds = room,
        });
        car.Get<CullGroup>()!.Walls = walls;
        var figure = car.AddChild("saloon", new Vector3(0.4f, 1, 6)).Add(new Model(Mesh.Square, new Material())
        {
            Bones = new Joints(1, bones => bones[0] = Matrix4x4.Identity),
            FarthestMetres = 130,
        });
        world.Frames(1);
        var list = new DrawList();
        string[] SeenFrom(float z)
        {
            var viewpoint = new Viewpoint { DetailReach = 0.7f };
            viewpoint.Aim(new Vector3(3, 2, z), Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Vector2.One, 0.1f, 800);
            list.Gather(viewpoint);
            return [.. list.Solid.ToArray().Select(seen => seen.Model.Node.Name).Order()];
        }

        var edge = car.Position.Z - room.Max.Z - Closed * 0.7f;
        for (var offset = -200; offset <= 200; offset++)
        {
            var seen = SeenFrom(edge + offset * Step);
            Assert.True(seen.Length == 1, $"{string.Join(", ", seen)} drawn from {edge + offset * Step}");
        }

        Assert.Equal(["walls"], SeenFrom(edge - 10));
        walls.Node.Active = false;
        Assert.Equal(["saloon"], SeenFrom(edge - 10));
        walls.Node.Active = true;
        figure.Node.SetParent(world.Root);
        Assert.Equal(["saloon", "walls"], SeenFrom(edge - 10));
    });

    [Fact]
    public void ATextureIsPaintedOnceWhenAskedAndSurvivesAPngWhileRubbishIsRefused()
    {
        var paintings = 0;
        var texture = Texture.Painted(4, 2, canvas =>
        {
            paintings++;
            canvas.Rectangle(0, 0, 4, 1, Colour.Hex(0xFF8000));
        });
        Assert.Equal(0, paintings);

        var png = texture.EncodePng();

        Assert.Equal([0xFF, 0x80, 0, 0xFF], texture.Pixels[..4]);
        Assert.Equal(texture.Pixels, Texture.Decode(png)!.Pixels);
        Assert.Equal(1, paintings);
        Assert.Null(Texture.Decode(png[..30]));
        Assert.Null(Texture.Decode([]));
    }

    [Fact]
    public void ReleasedPixelsComeBackUnlessTheyWerePaintedOver()
    {
        var texture = Texture.FromPixels(1, 1, (_, _) => Colour.White);
        texture.Pixels[0] = 7;
        texture.ReleasePixels();
        Assert.Equal(255, texture.Pixels[0]);

        texture.Pixels[0] = 7;
        texture.Changed();
        texture.ReleasePixels();
        Assert.Equal(7, texture.Pixels[0]);
    }

    [Fact]
    public void APackedPictureComesBackExactlyForEachUploadAndIsLetGoAfterIt()
    {
        var texture = new Texture(3, 2);
        var pixels = texture.Pixels;
        for (var i = 0; i < pixels.Length; i++) pixels[i] = (byte)(i * 37 % 251);
        // Half see-through, premultiplied: a picture format that stores straight alpha would round it.
        (pixels[4], pixels[5], pixels[6], pixels[7]) = (3, 1, 2, 9);
        var original = pixels.ToArray();
        var version = texture.Version;

        texture.KeepPacked();

        Assert.Equal(original, texture.PixelsForCard.ToArray());
        texture.ReleasePixels();
        Assert.Equal(original, texture.PixelsForCard.ToArray());
        Assert.Equal(version, texture.Version);
        Assert.False(texture.MayLeaveCard);
    }

    [Fact]
    public void PixelsForTheCardArePaintedApartAndPaintedAgainOnceReleased()
    {
        var paintings = 0;
        var texture = Texture.Painted(2, 2, canvas =>
        {
            paintings++;
            canvas.Rectangle(0, 0, 2, 2, Colour.Hex(0xFF8000));
        });

        Assert.Equal([0xFF, 0x80, 0, 0xFF], texture.PixelsForCard[..4].ToArray());
        Assert.Equal(texture.PixelsForCard.ToArray(), texture.Pixels);
        Assert.Equal(1, paintings);

        texture.ReleasePixels();
        Assert.Equal([0xFF, 0x80, 0, 0xFF], texture.PixelsForCard[12..].ToArray());
        Assert.Equal(2, paintings);

        // Written through the array, the picture is the array's from then on.
        texture.Pixels[0] = 7;
        texture.Changed();
        texture.ReleasePixels();
        Assert.Equal(7, texture.PixelsForCard[0]);
    }

    [Fact]
    public void PicturesArePaintedAheadOnlySoFarBeyondTheCard() => TestWorld.Run(_ =>
    {
        const int Allowed = 4;
        var painted = 0;
        var textures = Enumerable.Range(0, Allowed + 2)
            .Select(_ => Texture.Painted(2048, 2048, _ => Interlocked.Increment(ref painted))).ToList();
        foreach (var texture in textures) texture.Prepare();

        // The painters run on the shared pool, which a busy test run can keep waiting for some seconds.
        const int PatientMs = 30_000;
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref painted) == Allowed, PatientMs));
        Thread.Sleep(100);
        Assert.Equal(Allowed, painted);

        // A picture is counted as it is painted, and ready to be taken a moment later.
        Texture? ready = null;
        Assert.True(SpinWait.SpinUntil(() => (ready = Texture.TakePrepared()) != null, PatientMs));
        ready!.ReleasePixels();
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref painted) == Allowed + 1, PatientMs));
    });

    [Theory]
    [InlineData(2, 2)]
    [InlineData(1, 4)]
    [InlineData(4, 1)]
    [InlineData(5, 3)]
    public void HalvingInPlaceAveragesEachChannelAlone(int width, int height)
    {
        Colour[] chequer = [Colour.Hex(0xFF0040), Colour.Hex(0xFF80C0)];
        var pixels = Texture.FromPixels(width, height, (x, y) => chequer[(x + y) % 2]).Pixels;
        Mipmaps.Halve(pixels, width, height, pixels);
        var halved = pixels.Chunk(Texture.BytesPerPixel).Take(Mipmaps.Halved(width) * Mipmaps.Halved(height));
        Assert.All(halved, pixel => Assert.Equal([0xFF, 0x40, 0x80, 0xFF], pixel));
    }
}
