using System.Globalization;
using SkiaSharp;

namespace Headway.Playtest;

/// <summary>Checks of the drawing itself, which need a window.</summary>
public static class DrawingErrands
{
    /// <summary>
    /// Where kept scenery and scenery drawn each frame, lit by a lamp going by, meet at one depth, the one drawn last
    /// shows; drawn afresh, either may be. A stale piece of scenery differs in far more.
    /// </summary>
    private const int TiedPixels = 32;

    /// <summary>
    /// A platform's camera keeps the scenery's picture while the doors are open. Whatever changes in the scenery, the
    /// picture must be the one that drawing everything afresh gives.
    /// </summary>
    [Errand("drawing")]
    public static void AStillCameraShowsWhatDrawingAfreshWould(Player player)
    {
        player.StartTrip();
        player.SwitchAutopilot();
        player.WaitUntil(() => Player.Phase == TrainState.State.onStationStay, seconds: 600);
        player.Wait(2);
        Clock.Scale = 0;
        var camera = Camera.Main!.Node;
        var inView = Model.All
            .Where(model => model.IsStatic && model.Mesh.TriangleCount > 4)
            .Where(model => Vector3.Dot(Vector3.Normalize(model.Node.Position - camera.Position), camera.Forward) > .8f)
            .OrderBy(model => Vector3.Distance(model.Node.Position, camera.Position))
            .ToList();
        var plain = inView.First(model => model.Material.Texture == null);
        var textured = inView.First(model => model.Material.Texture is { IsTarget: false });
        var untouched = Compare();

        plain.Material.Colour = new Colour(1f, 0f, 1f);
        Assert.False(Compare().AsSpan().SequenceEqual(untouched), "The repainted scenery does not show.");

        // A piece that changes while the rest stays draws all the scenery afresh once, and that picture is copied.
        KeptTriangles();
        plain.Material.Colour = new Colour(0f, 1f, 1f);
        player.Show();
        player.Show();
        Assert.True(player.Window!.StartedFromKeptScenery, "A repainted piece drew all the scenery afresh twice.");
        textured.Material.Texture!.Paint(canvas => canvas.Clear(SKColors.Lime));
        Compare();
        plain.Node.LocalPosition += Vector3.UnitY * 0.5f;
        Compare();

        // Scenery that moves for a while, as a platform's screen rising, is drawn over the copy as it moves.
        KeptTriangles();
        for (var picture = 0; picture < 3; picture++)
        {
            plain.Node.LocalPosition += Vector3.UnitY * 0.01f;
            player.Show();
        }

        Assert.True(player.Window!.StartedFromKeptScenery, "Scenery moving drew all the scenery afresh in each picture.");
        Compare();

        // A lamp comes by, as a train's would.
        var unlit = KeptTriangles();
        var lamp = Scenes.Active.Root.AddChild("passing lamp", textured.Node.Position + Vector3.UnitY)
            .Add(new Lamp { Colour = new Colour(0f, 1f, 1f), Strength = 4f, Range = 6f });
        player.Frames(1);
        Compare();
        lamp.Node.LocalPosition += camera.Right * 3f;
        Compare();

        // Standing still, as a stopped train's headlight, it lights the kept scenery as it would afresh, and the
        // scenery it reaches need not be drawn again in every picture, once what may move has stood so a while.
        player.Frames(1);
        Compare();
        player.Frames(180);
        var lit = KeptTriangles();
        Assert.True(lit <= unlit, $"A lamp standing still has {lit} triangles drawn over the kept scenery, not {unlit}.");
        plain.Node.Active = false;
        Compare();

        // Scenery that is switched often, as a signal's lens, is drawn over the kept scenery, which then stays.
        lamp.Node.Active = false;
        plain.Node.Active = true;
        foreach (var model in plain.Node.Components.OfType<Model>()) model.SwitchesOften = true;
        Compare();
        player.Window!.KeepsStillScenery = true;
        plain.Node.Active = false;
        player.Show();
        Assert.True(player.Window.StartedFromKeptScenery, "Switching a lens off drew all the scenery afresh.");
        Compare();

        // A train standing at the platform is kept with the scenery once it has stood still a while, drawn over the
        // copy as it joins, and drawn afresh as soon as any part of it moves, once, with the copy taken again. Moved
        // by a millimetre, each car has just come to rest.
        foreach (var car in Scenes.Active.Root.GetAllInChildren<CullGroup>())
            car.Node.LocalPosition += Vector3.UnitY * 1e-3f;
        var notYet = KeptTriangles();
        player.Frames(180);
        player.Show();
        Assert.True(player.Window.StartedFromKeptScenery, "A train coming to rest drew all the scenery afresh.");
        Assert.True(player.Window.Triangles <= notYet,
            $"A train joining the kept scenery had {player.Window.Triangles} triangles drawn, over {notYet}.");
        var stood = KeptTriangles();
        Assert.True(stood < notYet, $"A train standing still still has {stood} triangles drawn in each picture.");
        Compare();
        var part = Model.All
            .Where(model => model is { IsStatic: false, Bones: null, Material.Blend: Blend.Opaque })
            .Where(model => model.Mesh.TriangleCount > 4 && model.Node.GetInParents<CullGroup>() != null)
            .Where(model => Vector3.Dot(Vector3.Normalize(model.Node.Position - camera.Position), camera.Forward) > .5f)
            .MinBy(model => Vector3.Distance(model.Node.Position, camera.Position))!;
        part.Node.LocalPosition += Vector3.UnitY * 0.3f;
        player.Window.KeepsStillScenery = true;
        player.Show();
        player.Show();
        Assert.True(player.Window.StartedFromKeptScenery, "A train setting off drew all the scenery afresh twice.");
        Compare();

        // What the copy shows stays on the card through a long stay, unseen by the driver, so that the picture that
        // draws it all afresh, as when a train leaves the copy, need not take every mesh to the card again.
        KeptTriangles();
        for (var sweep = 0; sweep < 3; sweep++)
        {
            player.Frames(6 * 60);
            player.Show();
        }

        Assert.True(player.Window.StartedFromKeptScenery, "The still camera kept no scenery through a long stay.");
        player.Window.KeepsStillScenery = false;
        player.Show();
        var (taken, afresh) = (player.Window.MeshesTaken, player.Window.Draws);
        player.Show();
        var takenAgain = player.Window.MeshesTaken;
        Assert.True(taken <= takenAgain + 2,
            $"Drawn afresh after a long stay, {taken} meshes of {afresh} draws went to the card again, not {takenAgain}.");

        // The first picture after a cut to another view, as to a stay's second camera, lets the copy go and shows the
        // new view, not the picture before the cut.
        KeptTriangles();
        camera.LocalPosition += camera.Right * 0.5f;
        player.Show();
        var cut = player.Window.ReadPicture().Pixels;
        player.Window.KeepsStillScenery = false;
        player.Show();
        var cutDiffering = Differing(cut, player.Window.ReadPicture().Pixels, levels: 0);
        Assert.True(cutDiffering <= TiedPixels, $"The first picture after a cut differs from the new view in {cutDiffering} pixels.");

        // The new view is copied in the first picture that finds it still, the second, for the third to start from.
        camera.LocalPosition -= camera.Right * 0.5f;
        player.Window.KeepsStillScenery = true;
        for (var picture = 0; picture < 3; picture++) player.Show();
        Assert.True(player.Window.StartedFromKeptScenery, "The third picture after a cut drew all the scenery afresh.");

        // After the cut, a train that has long stood still is kept with the scenery in the first copy, and not drawn
        // over it for two seconds more.
        var afterCut = KeptTriangles();
        player.Frames(180);
        var later = KeptTriangles();
        Assert.True(afterCut <= later,
            $"After a cut, {afterCut} triangles were drawn over the copy where {later} were two seconds later.");
        Compare();

        // A cut to another camera that has stood, as to a stay's, copies the new view in its first picture already.
        var main = Camera.Main!;
        var stand = camera.Parent!.AddChild("standing camera", camera.LocalPosition + Vector3.UnitY * 0.3f);
        stand.LocalRotation = camera.LocalRotation;
        var standing = stand.Add(new Camera
        {
            FieldOfView = main.FieldOfView,
            Near = main.Near,
            Far = main.Far,
            DrawOrder = main.DrawOrder + 1,
            LayerMask = main.LayerMask,
            Background = main.Background,
            ShowsSky = main.ShowsSky,
        });
        player.Frames(1);
        Assert.True(Camera.Main == standing, "The standing camera does not fill the window.");
        player.Window.KeepsStillScenery = true;
        player.Show();
        player.Show();
        Assert.True(player.Window.StartedFromKeptScenery,
            "The second picture after a cut to a camera that has stood drew all the scenery afresh.");
        Compare();
        stand.Active = false;
        stand.Destroy();

        int KeptTriangles()
        {
            player.Window!.KeepsStillScenery = true;
            for (var frame = 0; frame < 4; frame++) player.Show();
            Assert.True(player.Window.StartedFromKeptScenery, "The still camera keeps no scenery.");
            return player.Window.Triangles;
        }

        byte[] Compare()
        {
            player.Window!.KeepsStillScenery = true;
            for (var frame = 0; frame < 4; frame++) player.Show();
            Assert.True(player.Window.StartedFromKeptScenery, "The still camera keeps no scenery.");
            var kept = player.Window.ReadPicture().Pixels;
            player.Window.KeepsStillScenery = false;
            player.Show();
            var fresh = player.Window.ReadPicture().Pixels;
            var differing = Differing(kept, fresh, levels: 0);
            Assert.True(differing <= TiedPixels, $"The kept scenery differs from that drawn afresh in {differing} pixels.");
            return fresh;
        }
    }

    /// <summary>
    /// Coming into a station with every picture drawn, the player's train joins the stay camera's kept scenery soon
    /// after it stands, and its doors, opening and standing open, never draw that scenery afresh (the set of leaves
    /// standing still goes as they start to move); each picture shows what drawing afresh shows.
    /// </summary>
    [Errand("drawing")]
    public static void ATrainsDoorsAtAStayKeepTheKeptScenery(Player player)
    {
        player.StartTrip();
        player.SwitchAutopilot();
        player.WaitUntil(() => Player.Phase == TrainState.State.onStationEnter, seconds: 600);
        player.ShowUntil(() => Player.Phase == TrainState.State.onStationStay, seconds: 120);
        var window = player.Window!;
        var afresh = 0;
        for (var picture = 0; picture < 4 * 60; picture++)
        {
            player.Frames(1);
            player.Show();
            if (picture < 3) continue;
            if (!window.StartedFromKeptScenery) afresh++;
            if (picture % 40 != 0) continue;
            var kept = window.ReadPicture().Pixels;
            window.KeepsStillScenery = false;
            player.Show();
            var differing = Differing(kept, window.ReadPicture().Pixels, levels: 0);
            window.KeepsStillScenery = true;
            Assert.True(differing <= TiedPixels, $"At the stay, the picture differs from that drawn afresh in {differing} pixels.");
        }

        Assert.True(afresh == 0, $"At the stay, {afresh} pictures drew all the scenery afresh.");
    }

    /// <summary>
    /// At a stay, the people whom the kept scenery hides, as those behind the train at the platform, are left out of
    /// the pictures drawn over it, each until it steps out of the room it was found hidden in. Over some seconds of
    /// boarding, with people walking in and out of sight, each picture shows what drawing afresh shows.
    /// </summary>
    [Errand("drawing")]
    public static void PeopleHiddenBehindKeptSceneryShowAsDrawnAfresh(Player player)
    {
        player.StartTrip();
        player.SwitchAutopilot();
        player.WaitUntil(() => Player.Phase == TrainState.State.onStationStay, seconds: 600);
        player.Wait(3);
        var window = player.Window!;
        window.PixelsShown = [];
        player.Show();
        var hidden = window.PixelsShown.Count(seen => seen is { Model.Bones: not null, Pixels: 0 });
        window.PixelsShown = null;
        Assert.True(hidden > 0, "No one at the stay is hidden behind the kept scenery.");

        const int Pictures = 150;
        var restored = 0;
        for (var picture = 0; picture < Pictures; picture++)
        {
            player.Frames(3);
            player.Show();
            restored += window.StartedFromKeptScenery ? 1 : 0;
            var kept = window.ReadPicture().Pixels;
            window.KeepsStillScenery = false;
            player.Show();
            var differing = Differing(kept, window.ReadPicture().Pixels, levels: 0);
            window.KeepsStillScenery = true;
            Assert.True(differing <= TiedPixels,
                $"With the hidden left out, the stay differs from its picture drawn afresh in {differing} pixels.");
        }

        Assert.True(restored > Pictures / 2, $"Only {restored} of {Pictures} pictures at the stay started from the kept scenery.");
    }

    /// <summary>
    /// A scene's first picture tries every way its models are drawn, so that the driver builds its programs then and
    /// not in the middle of the ride, where one took a picture of 100 ms and more. Over a ride through a tunnel, into a
    /// station, a stay and out again, no program is made that the first picture did not make.
    /// </summary>
    [Errand("drawing")]
    public static void TheFirstPictureMakesEveryProgramARideNeeds(Player player)
    {
        player.StartTrip();
        player.Show();
        var made = player.Window!.Programs.ToHashSet();
        player.SwitchAutopilot();
        var (stayed, pictures) = (false, 0);
        while (!(stayed && Player.Phase == TrainState.State.onStationExit) && pictures++ < 2000)
        {
            player.Frames(20);
            player.Show();
            stayed |= Player.Phase == TrainState.State.onStationStay;
        }

        Assert.True(stayed, "The ride did not reach a stay.");
        var later = player.Window.Programs.Except(made).ToList();
        Assert.True(later.Count == 0, $"The ride made programs the first picture did not: {string.Join(", ", later)}.");
    }

    /// <summary>
    /// While the player's train comes into a station, what the station's camera will show goes to the card ahead, so
    /// that the cut to it at the stop takes none of it there in one picture (it took 86 to 122 meshes).
    /// </summary>
    [Errand("drawing")]
    public static void AStationsCameraFindsItsViewOnTheCard(Player player)
    {
        player.StartTrip();
        player.SwitchAutopilot();
        player.WaitUntil(() => Player.Phase == TrainState.State.onStationEnter, seconds: 600);
        var next = Camera.Next;
        Assert.True(next != null, "Coming into a station, no camera is to show next.");

        // Time stands, so that the station's camera shows what it would have shown at the stop.
        Clock.Scale = 0;
        for (var picture = 0; picture < 120; picture++) player.Show();

        // The cab standing there keeps no copy of its own beside the one drawn ahead: three pictures of the window's
        // size with depth were held at once, and the trip's peak of memory came at such a stop.
        const int BytesWithDepth = 8;
        var window = (long)Display.Width * Display.Height * BytesWithDepth;
        var held = player.Window!.HeldBytes().Canvases;
        Assert.True(held * 2 <= window * 5,
            $"Standing before the cut, pictures drawn into held {held >> 20} MB, where the window's takes {window >> 20}.");
        var rig = Train.player!.currentStation!.stationCamera!;
        rig.Active = true;
        player.Show();
        Assert.True(Camera.Main == next, $"The cut showed {Camera.Main?.Node.Name}, not the camera named next.");
        var (taken, draws) = (player.Window!.MeshesTaken, player.Window.Draws);
        // A few pieces come into its view only as it is switched on; without the meshes taken ahead, about one in
        // five of its draws took its mesh to the card.
        Assert.True(taken * 20 <= draws,
            $"At the cut to the station's camera {taken} meshes of {draws} draws went to the card.");

        // Its scenery was drawn ahead too, a part a picture, so that the cut's picture starts from a copy of it and
        // draws only the rest: the same picture as drawing it all afresh.
        Assert.True(player.Window.StartedFromKeptScenery, "The cut to the station's camera drew all its scenery afresh.");
        var cut = player.Window.ReadPicture().Pixels;
        player.Window.KeepsStillScenery = false;
        player.Show();
        var differing = Differing(cut, player.Window.ReadPicture().Pixels, levels: 0);
        Assert.True(differing <= TiedPixels, $"The cut's picture differs from that drawn afresh in {differing} pixels.");
        player.Window.KeepsStillScenery = true;
    }

    /// <summary>
    /// The menu holds no pictures drawn into but its own, the largest of them its showpiece's, drawn by a software
    /// driver twice the window each way with depth: neither the copy of a trip's last stay nor the pictures that its
    /// postcards were drawn in, multisampled with depth, which stayed until the next sweep (95 MB in all where 31).
    /// </summary>
    [Errand("drawing")]
    public static void TheMenuHoldsNoPicturesButItsOwn(Player player)
    {
        const int BytesWithDepth = 8;
        player.StartTrip();
        player.SwitchAutopilot();
        player.WaitUntil(() => Player.Phase == TrainState.State.onStationStay, seconds: 600);
        player.Wait(3);
        player.ShowUntil(() => player.Window!.StartedFromKeptScenery, seconds: 5);
        Scenes.Load("menu");
        player.ShowUntil(() => Scenes.Active.Name == "menu");

        // The map's postcards are taken in its first pictures.
        player.Press("drive");
        for (var frame = 0; frame < 60; frame++)
        {
            player.Frames();
            player.Show();
        }

        var showpiece = 4L * Display.Width * Display.Height * BytesWithDepth;
        // The mirror's, the bloom's and a room's pictures are each far smaller than the window.
        var smaller = showpiece / 16;
        var held = player.Window!.HeldBytes().Canvases;
        Assert.True(held <= showpiece + smaller,
            $"The menu holds {held / 1e6:0.0} MB of pictures drawn into, where its showpiece's take {showpiece / 1e6:0.0}.");
    }

    /// <summary>
    /// The textures of the scene last shown go once it has closed and the window shows no camera, as when the loading
    /// screen opens (the menu's were held through the whole build of a line), and not while a camera of the scene
    /// still to be shown is off: its next picture would paint them all again.
    /// </summary>
    [Errand("drawing")]
    public static void TheLastScenesTexturesGoOnlyOnceItHasClosed(Player player)
    {
        player.LaunchToMenu();
        for (var picture = 0; picture < 30; picture++) player.Show();
        var shown = player.Window!.TexturesHeld().ToDictionary();
        var camera = Camera.Main!;
        camera.Enabled = false;
        for (var picture = 0; picture < 10; picture++) player.Show();
        Assert.True(Camera.Main == null, $"With the menu's camera off, {Camera.Main?.Node.Name} fills the window.");
        var gone = shown.Keys.Except(player.Window.TexturesHeld().Select(each => each.Texture)).Count();
        Assert.True(gone == 0, $"With the menu's camera off for a while, {gone} of its {shown.Count} textures went.");
        camera.Enabled = true;
        player.Show();

        player.Depart();
        player.ShowUntil(() => Scenes.Active.Name != "menu");
        Assert.True(Camera.Main == null, $"The scene after the menu, {Scenes.Active.Name}, shows a camera.");
        var held = player.Window.TexturesHeld().Select(each => each.Texture).ToHashSet();
        // A scene's own pictures have smaller copies; the interface's do not, and stay from scene to scene, as do
        // the pictures that may leave the card, which the loading screen may show. Those lent to all who show them,
        // as a train's skin, wait for the next scene's first picture, which may show them too.
        var own = shown.Where(each => each.Key is { HasMipmaps: true, IsLent: false, IsTarget: false, MayLeaveCard: false })
            .ToList();
        var lent = shown.Where(each => each.Key.IsLent).ToList();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  the menu's textures {shown.Values.Sum() / 1e6:0.0} MB, its own {own.Count} of {own.Sum(each => each.Value) / 1e6:0.0} " +
            $"MB, lent {lent.Count} of {lent.Sum(each => each.Value) / 1e6:0.0}; at {Scenes.Active.Name} " +
            $"{player.Window.HeldBytes().Textures / 1e6:0.0} MB"));
        var kept = own.Count(each => held.Contains(each.Key));
        Assert.True(own.Count > 0 && kept == 0,
            $"At {Scenes.Active.Name} the card held {kept} of the menu's {own.Count} own textures.");
        Assert.True(lent.Count > 0 && lent.All(each => held.Contains(each.Key)),
            $"At {Scenes.Active.Name} {lent.Count(each => !held.Contains(each.Key))} of {lent.Count} lent textures went.");
    }

    /// <summary>Every line on the map, each in a process of its own.</summary>
    public static IEnumerable<string> Lines => LineJourneys.Listed;

    /// <summary>
    /// From well inside a tunnel, what lies beyond a mouth is drawn only where the mouth shows it. Through each of the
    /// train's cameras, from the cab's on, at places in every tunnel and tunnel station of a line, on both tracks, and
    /// through the platforms' cameras, the picture must be the one that drawing all beyond the mouths gives, and
    /// somewhere take fewer draws. The train itself stands at the depot, so that nothing of it hides the view.
    /// </summary>
    [Errand("drawing", Cases = nameof(Lines))]
    public static void ATunnelsMouthShowsAllThatDrawingItWholeWould(Player player, string id)
    {
        // Into a tunnel from its mouth: the nearest where something may be narrowed, and on to where none shows.
        ReadOnlySpan<float> inside = [45f, 120f];
        player.StartTrip(() => Stats.LevelAsset = id);
        var layout = Player.Line.Layout;
        Assert.Equal(id, layout.File.Id);
        Clock.Scale = 0;
        player.Window!.KeepsStillScenery = false;
        foreach (var overlay in Scenes.FindAll<Overlay>()) overlay.Enabled = false;

        // The cab's camera, and of the train's others one that looks back, one beside it and one from within, each as
        // it sits over the rails under the cab's; the rest see much as these do.
        string[] others = ["ahead", "side", "saloon"];
        var controls = Player.OwnTrain.trainUserController;
        var under = layout.Nearest(controls.camInside.Node.Position, controls.camInside.Node.Forward).Pose;
        var onTrain = controls.CamObjects.Where(node => others.Contains(node.Name)).Append(controls.camInside.Node)
            .Select(node => (node, camera: node.GetInChildren<Camera>(includeInactive: true)))
            .Where(each => each.camera != null)
            .Select(each => (Eye: Within(under, each.node.Position - under.Position),
                Ahead: Within(under, each.node.Forward), each.camera!.FieldOfView, each.node.Name))
            .ToList();
        Assert.True(onTrain.Count == others.Length + 1, $"The train has {onTrain.Count} of the cameras looked through.");
        var places = new List<(TrackPose Pose, string Name)>();
        foreach (var track in layout.Tracks)
        {
            foreach (var portal in track.Portals)
                foreach (var metres in inside)
                {
                    var distance = portal.LeadsOutside ? portal.Distance - metres : portal.Distance + metres;
                    if (distance >= 0 && distance <= track.Length && track.SpanAt(distance).Kind == StretchKind.Tunnel)
                        places.Add((track.PoseAt(distance), $"{track.Name} {distance:0} m"));
                }
        }

        foreach (var station in layout.Stations.Where(station => station.File.Setting == StretchKind.Tunnel))
            foreach (var stop in new[] { station.Forward, station.Backward })
                places.Add((stop.Track.PoseAt(stop.StopBoard), $"{station.File.Id} {stop.Track.Name} {stop.StopBoard:0} m"));

        var views = new List<(Vector3 Eye, Vector3 Ahead, float FieldOfView, string Name)>();
        foreach (var (pose, name) in places)
            foreach (var camera in onTrain)
                views.Add((Placed(pose, camera.Eye), Placed(pose, camera.Ahead) - pose.Position, camera.FieldOfView,
                    $"the {camera.Name} camera at {name}"));
        foreach (var station in Player.Line.Stations.Where(station => station.stationCamera != null))
            foreach (var camera in station.stationCamera!.GetAllInChildren<Camera>(includeInactive: true))
                views.Add((camera.Node.Position, camera.Node.Forward, camera.FieldOfView,
                    $"{camera.Node.Name} at {station.Node.Name}"));

        var tripod = Scenes.Active.Root.AddChild("tripod");
        var eye = tripod.Add(new Camera { DrawOrder = int.MaxValue });
        var (narrowed, draws, throughDraws, mostDiffering, worst) = (0, 0, 0, 0, "none");
        foreach (var view in views)
        {
            tripod.LocalPosition = view.Eye;
            tripod.LookAt(view.Eye + view.Ahead);
            eye.FieldOfView = view.FieldOfView;
            player.Frames(1);
            if (eye.Apertures.Count == 0) continue;
            narrowed++;
            var (whole, wholeDraws) = Picture(throughMouths: false);
            var (through, drawsThrough) = Picture(throughMouths: true);
            (draws, throughDraws) = (draws + wholeDraws, throughDraws + drawsThrough);
            var differing = Differing(whole, through, levels: 0);
            if (differing > mostDiffering) (mostDiffering, worst) = (differing, view.Name);
            Assert.True(differing <= TiedPixels,
                $"Through {view.Name}, the view through the mouth differs from the whole in {differing} pixels.");
        }

        Console.WriteLine($"  {id}: {narrowed} of {views.Count} views narrowed, {throughDraws} draws through the "
            + $"mouths and {draws} without, at most {mostDiffering} pixels differing, through {worst}");
        Assert.True(throughDraws < draws,
            $"Narrowed to the mouths, {narrowed} pictures took {throughDraws} draws, and {draws} without.");

        static Vector3 Within(TrackPose pose, Vector3 offset) =>
            new(Vector3.Dot(offset, pose.Right), Vector3.Dot(offset, pose.Up), Vector3.Dot(offset, pose.Forward));

        static Vector3 Placed(TrackPose pose, Vector3 local) =>
            pose.Position + pose.Right * local.X + pose.Up * local.Y + pose.Forward * local.Z;

        // Drawn whole until nothing more goes to the card, and then through the mouths.
        (byte[] Pixels, int Draws) Picture(bool throughMouths)
        {
            var apertures = eye.Apertures.ToList();
            for (var picture = 0; picture < 30; picture++)
            {
                if (throughMouths)
                {
                    player.Show();
                    break;
                }

                eye.Apertures.Clear();
                player.Show();
                eye.Apertures.AddRange(apertures);
                if (player.Window.MeshesTaken == 0 && !player.Window.WorkedAhead) break;
            }

            return (player.Window.ReadPicture().Pixels, player.Window.Draws);
        }
    }

    /// <summary>
    /// Far enough inside a tunnel, the darkness that closes the bore where its drawing stops hides all beyond the
    /// mouth, and the open air there is left asleep. Looking from the cab's place toward each mouth of a line, from
    /// where it shows and from where the bore is closed before it, the picture must be the one that waking the open
    /// air gives.
    /// </summary>
    [Errand("drawing", Cases = nameof(Lines))]
    public static void AClosedBoreHidesAllBeyondItsMouth(Player player, string id)
    {
        ReadOnlySpan<float> inside = [100f, 180f, 190f, 199f];
        var (layout, height, tripod, eye) = StandInTheCabsPlace(player, id);
        var openAir = Scenes.Active.Root.Find("scenery")!.Find("outdoors")!;
        var (views, closed, draws, wholeDraws, mostDiffering) = (0, 0, 0, 0, 0);
        foreach (var track in layout.Tracks)
            foreach (var portal in track.Portals)
                foreach (var metres in inside)
                {
                    // Toward the mouth, from inside.
                    var toward = portal.LeadsOutside ? 1f : -1f;
                    var distance = portal.Distance - toward * metres;
                    if (distance < 0 || distance > track.Length || track.SpanAt(distance).Kind != StretchKind.Tunnel)
                        continue;
                    var pose = track.PoseAt(distance);
                    tripod.LocalPosition = pose.Position + pose.Up * height;
                    tripod.LookAt(tripod.LocalPosition + pose.Forward * toward);
                    player.Frames(1);
                    views++;
                    var (culled, culledDraws) = Settled(player);
                    var apertures = eye.Apertures.ToList();
                    var wasAsleep = !openAir.Active;
                    openAir.Active = true;
                    eye.Apertures.Clear();
                    var (whole, drawsWhole) = Settled(player);
                    openAir.Active = !wasAsleep;
                    eye.Apertures.AddRange(apertures);
                    if (wasAsleep) closed++;
                    (draws, wholeDraws) = (draws + culledDraws, wholeDraws + drawsWhole);
                    var differing = Differing(whole, culled, levels: 0);
                    mostDiffering = Math.Max(mostDiffering, differing);
                    Assert.True(differing <= TiedPixels,
                        $"On {track.Name} {distance:0} m, {metres:0} m from a mouth, the picture differs from the "
                        + $"one with the open air awake in {differing} pixels.");
                }

        Console.WriteLine($"  {id}: {closed} of {views} views leave the open air asleep, {draws} draws, and "
            + $"{wholeDraws} with it awake, at most {mostDiffering} pixels differing");
    }

    /// <summary>
    /// Starts a still trip on a line with the interface hidden and nothing kept, and gives a tripod whose camera sees
    /// as the cab's does, with the height of the cab's eye above the rails to stand it at.
    /// </summary>
    private static (LineLayout Layout, float Height, Node Tripod, Camera Eye) StandInTheCabsPlace(Player player, string id)
    {
        player.StartTrip(() => Stats.LevelAsset = id);
        var layout = Player.Line.Layout;
        Clock.Scale = 0;
        player.Window!.KeepsStillScenery = false;
        foreach (var overlay in Scenes.FindAll<Overlay>()) overlay.Enabled = false;

        var cab = Player.OwnTrain.trainUserController.camInside;
        var under = layout.Nearest(cab.Node.Position, cab.Node.Forward).Pose;
        var height = Vector3.Dot(cab.Node.Position - under.Position, under.Up);
        var tripod = Scenes.Active.Root.AddChild("tripod");
        return (layout, height, tripod, tripod.Add(new Camera { DrawOrder = int.MaxValue, FieldOfView = cab.FieldOfView }));
    }

    /// <summary>
    /// A camera in a tunnel's bore leaves out what the bore's bends hide. From the cab's place at points along every
    /// bore of a line, near each end and between, looking each way, the picture must be the one that drawing all that
    /// lies along the bore gives, and somewhere take fewer draws.
    /// </summary>
    [Errand("drawing", Cases = nameof(Lines))]
    public static void ABoresBendsHideOnlyWhatTheyHide(Player player, string id)
    {
        ReadOnlySpan<float> inside = [14f, 40f, 90f];
        var (layout, height, tripod, eye) = StandInTheCabsPlace(player, id);
        var (views, narrowed, draws, wholeDraws, mostDiffering) = (0, 0, 0, 0, 0);
        foreach (var track in layout.Tracks)
            foreach (var span in track.Spans.Where(span => span is { Kind: StretchKind.Tunnel, IsPlatform: false }))
            {
                var distances = new List<float> { (span.From + span.To) / 2f };
                foreach (var metres in inside)
                    distances.AddRange([span.From + metres, span.To - metres]);
                foreach (var distance in distances.Where(distance => distance > span.From && distance < span.To))
                    foreach (var toward in (ReadOnlySpan<float>)[1f, -1f])
                    {
                        var pose = track.PoseAt(distance);
                        tripod.LocalPosition = pose.Position + pose.Up * height;
                        tripod.LookAt(tripod.LocalPosition + pose.Forward * toward);
                        player.Frames(1);
                        views++;
                        if (eye.Bore.IsEmpty) continue;
                        narrowed++;
                        var (cut, cutDraws) = Settled(player);
                        var (ahead, behind) = (eye.Bore.Ahead.ToList(), eye.Bore.Behind.ToList());
                        eye.Bore.Clear();
                        var (whole, drawsWhole) = Settled(player);
                        eye.Bore.Ahead.AddRange(ahead);
                        eye.Bore.Behind.AddRange(behind);
                        (draws, wholeDraws) = (draws + cutDraws, wholeDraws + drawsWhole);
                        // The far things that are drawn come in another order, as copies and blended, which moves a
                        // level or two where the bore vanishes.
                        var differing = Differing(whole, cut, levels: 2);
                        mostDiffering = Math.Max(mostDiffering, differing);
                        Assert.True(differing <= TiedPixels,
                            $"On {track.Name} {distance:0} m, looking {(toward > 0 ? "ahead" : "back")}, the picture "
                            + $"differs from the one with all along the bore drawn in {differing} pixels.");
                    }
            }

        Console.WriteLine($"  {id}: {narrowed} of {views} views along a bore, {draws} draws, and {wholeDraws} with "
            + $"all along it drawn, at most {mostDiffering} pixels differing");
        Assert.True(narrowed > 0, "No view stood in a bore.");
        Assert.True(draws < wholeDraws, $"Along the bores, {draws} draws where {wholeDraws} drew all along them.");
    }

    /// <summary>
    /// A camera in a station's hall, looking into a bore's mouth, leaves out what lies within the bore and its bends
    /// hide. From the cab's place and toward the other track, short of each mouth of every line's bores, looking in
    /// and a little aside, and turned toward the other track's mouth, the picture must be the one drawn with all
    /// within the bores. The other side of a track is the hall's wall, or the open air, from behind which the bores
    /// are seen from outside.
    /// </summary>
    [Errand("drawing", Cases = nameof(Lines))]
    public static void ABoresMouthHidesOnlyWhatLiesWithin(Player player, string id)
    {
        ReadOnlySpan<float> before = [2f, 15f, 45f, 100f];
        // Metres toward the other track, and how far the look turns toward it, to a metre ahead.
        ReadOnlySpan<(float Side, float Turn)> looks = [(0f, 0f), (-4f, 0f), (0f, 0.8f)];
        var (layout, height, tripod, eye) = StandInTheCabsPlace(player, id);
        var (views, narrowed, draws, wholeDraws, mostDiffering) = (0, 0, 0, 0, 0);
        foreach (var track in layout.Tracks)
            foreach (var span in track.Spans.Where(span => span is { Kind: StretchKind.Tunnel, IsPlatform: false }))
                foreach (var (mouth, inward) in (ReadOnlySpan<(float, float)>)[(span.From, 1f), (span.To, -1f)])
                    foreach (var metres in before)
                    {
                        var distance = mouth - inward * metres;
                        if (distance < 0 || distance > track.Length) continue;
                        if (track.SpanAt(distance) is { Kind: StretchKind.Tunnel, IsPlatform: false }) continue;
                        var pose = track.PoseAt(distance);
                        foreach (var (side, turn) in looks)
                        {
                            tripod.LocalPosition = pose.Position + pose.Up * height + pose.Right * side;
                            tripod.LookAt(tripod.LocalPosition + pose.Forward * inward
                                - pose.Right * (side * 0.05f + turn));
                            player.Frames(1);
                            views++;
                            if (eye.Bore.Into.Count == 0) continue;
                            narrowed++;
                            var (cut, cutDraws) = Settled(player);
                            var into = eye.Bore.Into.ToList();
                            eye.Bore.Into.Clear();
                            var (whole, drawsWhole) = Settled(player);
                            eye.Bore.Into.AddRange(into);
                            (draws, wholeDraws) = (draws + cutDraws, wholeDraws + drawsWhole);
                            var differing = Differing(whole, cut, levels: 2);
                            mostDiffering = Math.Max(mostDiffering, differing);
                            Assert.True(differing <= TiedPixels,
                                $"On {track.Name} {distance:0} m, {metres:0} m short of a mouth, {side:0} m aside "
                                + $"and turned {turn:0.0}, "
                                + $"the picture differs from the one with all within the bores drawn in {differing} "
                                + "pixels.");
                        }
                    }

        Console.WriteLine($"  {id}: {narrowed} of {views} views into a bore, {draws} draws, and {wholeDraws} with "
            + $"all within them drawn, at most {mostDiffering} pixels differing");
        Assert.True(narrowed > 0, "No view looked into a bore.");
        Assert.True(draws < wholeDraws, $"Into the bores, {draws} draws where {wholeDraws} drew all within them.");
    }

    /// <summary>
    /// At the lowest quality a moving camera draws straight into the window, and a still one into a picture of its
    /// own that is then copied there. Both must show the same.
    /// </summary>
    [Errand("drawing")]
    public static void TheWindowShowsWhatACameraPictureWould(Player player)
    {
        player.StartTrip();
        player.SwitchAutopilot();
        player.WaitUntil(() => Player.Phase == TrainState.State.inTunnel, seconds: 600);
        Quality.Level = Quality.Lowest;
        player.Wait(1);
        Clock.Scale = 0;
        player.Window!.KeepsStillScenery = false;
        player.Show();
        Assert.True(player.Window.DrewInWindow, "The picture was not drawn in the window.");
        var straight = player.Window.ReadPicture().Pixels;
        player.Window.KeepsStillScenery = true;
        player.Show();
        Assert.False(player.Window.DrewInWindow || player.Window.StartedFromKeptScenery, "The picture was not drawn anew.");
        var copied = player.Window.ReadPicture().Pixels;
        var differing = Differing(straight, copied, levels: 4);
        Assert.True(differing <= TiedPixels, $"The picture drawn in the window differs from the copied one in {differing} pixels.");
    }

    /// <summary>
    /// A mesh's corners are given to the driver in 16 bits where they fit. One with more must still draw the
    /// triangles whose corners lie past what 16 bits count.
    /// </summary>
    [Errand("drawing")]
    public static void AMeshOfMoreCornersThanSixteenBitsCountDrawsWhole(Player player)
    {
        const int Corners = ushort.MaxValue + 5;
        var studio = DarkStudio(player);
        var empty = player.Window!.ReadPicture().Pixels;

        // Every corner but the last four sits at the origin, so the one square that shows is made of those four.
        var vertices = new Vertex[Corners];
        for (var i = 0; i < 4; i++) vertices[Corners - 4 + i] = Mesh.Square.Vertices[i];
        var indices = Mesh.Square.Indices.Select(index => Corners - 4 + index).ToArray();
        studio.Add(new Model(new Mesh(vertices, indices), new Material { Colour = Colour.White, IsUnlit = true }));
        player.Show();
        var differing = Differing(empty, player.Window.ReadPicture().Pixels, levels: 16);
        Assert.True(differing > empty.Length / Texture.BytesPerPixel / 20,
            $"A square of corners past 65,535 covers only {differing} pixels.");
    }

    /// <summary>
    /// A texture painted ahead and larger than a picture's share of uploads goes to the card in bands of rows over
    /// several pictures, each level of its smaller copies after the last. Near and far, it must show as one taken whole.
    /// </summary>
    [Errand("drawing")]
    public static void ATextureTakenInBandsShowsAsOneTakenWhole(Player player)
    {
        var studio = DarkStudio(player);
        var whole = Squares(studio, "whole", Sheet());
        player.Show();
        var wholePicture = player.Window!.ReadPicture().Pixels;
        whole.Active = false;

        var sheet = Sheet();
        var worked = TakenAhead(player, sheet);
        Squares(studio, "banded", sheet);
        player.Show();
        Assert.True(worked >= 3, $"The sheet went to the card in {worked} pictures.");
        var differing = Differing(wholePicture, player.Window.ReadPicture().Pixels, levels: 0);
        Assert.True(differing == 0, $"The sheet taken in bands differs from the one taken whole in {differing} pixels.");

        // As a station's sign sheet: no side a power of two, and every level of its smaller copies unlike the next.
        static Texture Sheet() => Texture.FromPixels(1024, 672, static (x, y) =>
            new Colour(x % 251 / 250f, y % 241 / 240f, (x / 3 + y / 5) % 2, 1f));

        static Node Squares(Node studio, string name, Texture texture) => NearAndFar(
            studio, name, new Material { Texture = texture, IsUnlit = true, Colour = Colour.White }, farMetres: 20);
    }

    /// <summary>
    /// A paint mask keeps only its red and green on the card. Taken whole or in bands, near and far, it must show as
    /// one kept whole, on a sheet whose smaller copies have rows of an odd number of pixels.
    /// </summary>
    [Errand("drawing")]
    public static void AMaskKeptInRedAndGreenShowsAsOneKeptWhole(Player player)
    {
        var studio = DarkStudio(player);
        var picture = Texture.FromPixels(672, 1024, static (x, y) => new Colour(x % 7 / 6f, y % 5 / 4f, 0.5f, 1f));
        var kept = Painted(studio, "kept whole", Mask(isRedAndGreen: false));
        player.Show();
        var keptPicture = player.Window!.ReadPicture().Pixels;
        kept.Active = false;

        var taken = Painted(studio, "taken whole", Mask(isRedAndGreen: true));
        player.Show();
        var differing = Differing(keptPicture, player.Window.ReadPicture().Pixels, levels: 0);
        Assert.True(differing == 0, $"The mask in red and green differs from the one kept whole in {differing} pixels.");
        taken.Active = false;

        var mask = Mask(isRedAndGreen: true);
        var worked = TakenAhead(player, mask);
        Painted(studio, "banded", mask);
        player.Show();
        Assert.True(worked >= 3, $"The mask went to the card in {worked} pictures.");
        differing = Differing(keptPicture, player.Window.ReadPicture().Pixels, levels: 0);
        Assert.True(differing == 0, $"The mask taken in bands differs from the one kept whole in {differing} pixels.");

        // Its blue varies too, which a mask's reader never looks at.
        static Texture Mask(bool isRedAndGreen)
        {
            var mask = Texture.FromPixels(672, 1024, static (x, y) =>
                new Colour(x % 13 / 12f, y % 11 / 10f, (x + y) % 3 / 2f, 1f));
            mask.IsRedAndGreen = isRedAndGreen;
            return mask;
        }

        Node Painted(Node studio, string name, Texture mask) => NearAndFar(studio, name, new Material
        {
            Texture = picture,
            Mask = mask,
            FirstInk = new Colour(0.2f, 0.5f, 0.9f),
            SecondInk = new Colour(0.9f, 0.3f, 0.1f),
            IsUnlit = true,
            Colour = Colour.White,
        }, farMetres: 40);
    }

    /// <summary>
    /// A room's faces are drawn over a few pictures, some thousands of triangles a picture, even while the air
    /// thickens from picture to picture, as on the way into a station: each face is then the room in the light of its
    /// first part, where each was drawn whole, 10,000 triangles on top of the picture's own.
    /// </summary>
    [Errand("drawing")]
    public static void ARoomsFacesComeInPartsWhileTheAirChanges(Player player)
    {
        const int Squares = 1000, ModelsAFace = 5, MostOnTop = 6000 + 2 * Squares;
        Quality.Level = Quality.Default;
        var studio = player.OpenStudio();
        studio.AddChild("camera", new Vector3(0, 0, -40)).Add(new Camera());
        studio.AddChild("room").Add(new ReflectionZone { Size = new Vector3(20, 6, 20), FloorHeight = -2.4f });
        var material = new Material { Colour = new Colour(0.5f, 0.5f, 0.5f), IsTwoSided = true };
        Vector3[] ways = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var way in ways)
        {
            // Each a mesh of its own, or they would go as copies in one draw, which no part splits.
            for (var i = 0; i < ModelsAFace; i++)
                studio.AddChild($"{way} {i}", way * (4f + i * 0.5f)).Add(new Model(ManySquares(Squares), material) { IsStatic = true });
        }

        var haze = Atmosphere.Haze;
        var (worked, most) = (0, 0);
        try
        {
            for (var picture = 0; picture < 200 && (worked == 0 || player.Window!.WorkedAhead); picture++)
            {
                Atmosphere.Haze = haze + 1e-4f + picture * 1e-6f;
                player.Show();
                if (!player.Window!.WorkedAhead) continue;
                worked++;
                most = Math.Max(most, player.Window.Triangles);
            }

            player.Show();
        }
        finally
        {
            Atmosphere.Haze = haze;
        }

        var onTop = most - player.Window!.Triangles;
        Assert.True(worked >= 2 * ways.Length, $"The room's six faces came in {worked} pictures.");
        Assert.True(onTop <= MostOnTop, $"A picture that drew a share of the room drew {onTop} triangles more.");

        static Mesh ManySquares(int count)
        {
            var vertices = Enumerable.Range(0, count).SelectMany(i => Mesh.Square.Vertices.Select(vertex => vertex with
            {
                Position = vertex.Position * 0.1f + new Vector3(i % 10, i / 10 % 10, i / 100) * 0.1f,
            }));
            return new Mesh([.. vertices], Mesh.QuadIndices(count));
        }
    }

    /// <summary>
    /// A crowd's contact shadows of one shape cost one draw, and show as each drawn alone would, the ones under a
    /// figure carried by its joint. The floor's mirror image, seen from under the floor, has none of them.
    /// </summary>
    [Errand("drawing")]
    public static void ACrowdsShadowsAreOneDraw(Player player)
    {
        const int Crowd = 12;
        Quality.Level = Quality.Default;
        var studio = player.OpenStudio();
        studio.AddChild("camera").Add(new Camera { Background = Colour.Black });
        var floor = new Material { Colour = new Colour(0.6f, 0.6f, 0.6f), Glow = 1, IsTwoSided = true };
        var floorNode = studio.AddChild("floor", new Vector3(0, -1.7f, 8));
        (floorNode.LocalRotation, floorNode.LocalScale) =
            (Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2), new Vector3(20));
        floorNode.Add(new Model(Mesh.Square, floor));
        studio.AddChild("room", new Vector3(0, 0, 8))
            .Add(new ReflectionZone { Size = new Vector3(20, 4, 20), FloorHeight = -1.7f });
        // The mirror image leaves out the floor and what is matt and stands still, so a lamp gives it a draw of its own.
        studio.AddChild("lamp", new Vector3(0, -0.5f, 14)).Add(new Model(
            Mesh.Square, new Material { Colour = Colour.White, Glow = 1, IsTwoSided = true }));

        var shadows = new List<ContactShadow>();
        for (var i = 0; i < Crowd; i++)
        {
            var node = studio.AddChild($"person {i}", new Vector3(i % 4 - 1.5f, -1.7f, 3 + i / 4 * 1.5f));
            var shadow = node.Add(new ContactShadow(new Vector2(0.2f, 0.12f), fadeMetres: 0.26f, darkness: 0.42f));
            var step = i * 0.1f;
            if (i % 2 == 0) shadow.Bones = new Joints(1, bones => bones[0] = Matrix4x4.CreateRotationY(step + 0.5f)
                * Matrix4x4.CreateTranslation(0.15f, 0, step));
            shadows.Add(shadow);
        }

        var (together, togetherDraws) = Picture();
        var alone = shadows.Select(shadow => shadow.Node.Add(new Model(shadow.Mesh, shadow.Material)
        {
            Bones = shadow.Bones,
            FarthestMetres = shadow.FarthestMetres,
        })).ToList();
        foreach (var shadow in shadows) shadow.Enabled = false;
        var (apart, apartDraws) = Picture();
        var differing = Differing(together, apart, levels: 2);
        Assert.True(differing == 0, $"The shadows drawn together differ from those drawn alone in {differing} pixels.");
        foreach (var model in alone) model.Enabled = false;
        var (none, noneDraws) = Picture();
        Assert.True(Differing(together, none, levels: 2) > Crowd * 20, "The shadows do not show.");
        Assert.True(
            apartDraws - noneDraws == Crowd, $"{Crowd} shadows drawn alone took {apartDraws - noneDraws} draws.");
        Assert.True(togetherDraws - noneDraws == 1, $"{Crowd} shadows took {togetherDraws - noneDraws} draws, not 1.");

        // With a polished floor, its mirror image is drawn too, without them.
        (floor.Gloss, floor.IsPolishedFloor) = (0.9f, true);
        var (_, mirrored) = Picture();
        foreach (var shadow in shadows) shadow.Enabled = true;
        var (_, mirroredShadows) = Picture();
        Assert.True(mirrored > noneDraws, "The polished floor shows no mirror image.");
        Assert.True(mirroredShadows - mirrored == 1,
            $"Over a polished floor {Crowd} shadows took {mirroredShadows - mirrored} draws, not 1.");

        (byte[] Pixels, int Draws) Picture()
        {
            player.Window!.KeepsStillScenery = false;
            player.Show();
            player.Show();
            return (player.Window.ReadPicture().Pixels, player.Window.Draws);
        }
    }

    /// <summary>
    /// Pieces of scenery that show one mesh in one material are drawn as copies in one go. Each must show where, and
    /// as, it would alone: placed, turned, stretched and lit by its own placement.
    /// </summary>
    [Errand("drawing")]
    public static void CopiesDrawnTogetherShowAsDrawnOneByOne(Player player)
    {
        const int Copies = 7;
        var studio = DarkStudio(player);
        var empty = player.Window!.ReadPicture().Pixels;

        var material = new Material { Colour = Colour.Hex(0xC08040), Glow = 0.3f };
        var pieces = new Model[Copies];
        for (var i = 0; i < Copies; i++)
        {
            var node = studio.AddChild($"piece {i}", new Vector3(1.6f * i - 4.8f, 0.4f * (i % 3) - 0.4f, 10f + 1.5f * i));
            node.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.25f * (i - 3), 0.1f * i, 0.3f * (i % 2));
            node.LocalScale = new Vector3(1f + 0.2f * i, 1.5f - 0.1f * i, 1f);
            pieces[i] = node.Add(new Model(Mesh.Square, material) { IsStatic = true });
        }

        player.Show();
        var (together, draws) = (player.Window.ReadPicture().Pixels, player.Window.Draws);
        foreach (var piece in pieces) piece.Material = material.Copy();
        player.Show();
        var (oneByOne, drawsOneByOne) = (player.Window.ReadPicture().Pixels, player.Window.Draws);

        Assert.True(drawsOneByOne - draws == Copies - 1,
            $"{Copies} copies took {draws} draws, and {drawsOneByOne} in materials of their own.");
        Assert.True(Differing(empty, oneByOne, levels: 16) > 0, "The pieces do not show.");
        var differing = Differing(together, oneByOne, levels: 0);
        Assert.True(differing == 0, $"The copies drawn together differ from those drawn one by one in {differing} pixels.");
    }

    /// <summary>
    /// Every draw of a picture, of copies, of a single model or of something see-through, takes its placements from
    /// one list of them all: each model must show where it shows when it is the only one drawn.
    /// </summary>
    [Errand("drawing")]
    public static void EachModelShowsWhereItWouldAlone(Player player)
    {
        var studio = DarkStudio(player);
        var (empty, emptyDraws) = (player.Window!.ReadPicture().Pixels, player.Window.Draws);
        var copied = new Material { Colour = Colour.Hex(0xC08040), Glow = 0.3f };
        (Material Material, bool IsStatic)[] kinds =
        [
            (new Material { Colour = Colour.Hex(0x40A0C0), Glow = 0.3f }, false),
            (copied, true), (copied, true), (copied, true),
            (new Material { Colour = Colour.Hex(0x60C040), Glow = 0.3f }, true),
            (new Material { Colour = Colour.Hex(0xE0E0FF), Glow = 0.3f, Blend = Blend.Glass }, true),
            (new Material { Colour = Colour.Hex(0xFF8080), Glow = 0.3f, Blend = Blend.Glass }, false),
        ];
        var nodes = new Node[kinds.Length];
        for (var i = 0; i < kinds.Length; i++)
        {
            // Apart on the screen, and each further off than the one before, so that the list keeps their order.
            var place = new Vector3(2.4f * (i % 4) - 3.6f, i < 4 ? 1f : -1f, 10f + i);
            var node = nodes[i] = studio.AddChild($"piece {i}", place);
            node.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.2f * (i - 3), 0.1f * i, 0.25f * (i % 2));
            node.LocalScale = new Vector3(0.6f);
            node.Add(new Model(Mesh.Square, kinds[i].Material) { IsStatic = kinds[i].IsStatic });
        }

        var (all, draws) = Picture();
        Assert.True(draws - emptyDraws == kinds.Length - 2,
            $"{kinds.Length} models, three of them copies, took {draws - emptyDraws} draws.");
        foreach (var node in nodes)
        {
            foreach (var other in nodes) other.Active = other == node;
            var (alone, _) = Picture();
            var (shown, differing) = (0, 0);
            for (var pixel = 0; pixel < alone.Length; pixel += Texture.BytesPerPixel)
            {
                var own = alone.AsSpan(pixel, Texture.BytesPerPixel);
                if (own.SequenceEqual(empty.AsSpan(pixel, Texture.BytesPerPixel))) continue;
                shown++;
                if (!own.SequenceEqual(all.AsSpan(pixel, Texture.BytesPerPixel))) differing++;
            }

            Assert.True(shown > 0, $"{node.Name} does not show.");
            Assert.True(differing == 0, $"{node.Name} drawn with the rest differs from it alone in {differing} pixels.");
        }

        (byte[] Pixels, int Draws) Picture()
        {
            player.Show();
            return (player.Window.ReadPicture().Pixels, player.Window.Draws);
        }
    }

    /// <summary>Draws until nothing more goes to the card, and gives the picture and its draws.</summary>
    /// <summary>
    /// Drawn as the game's own loop draws, a picture shows the one before it once every canvas of its own is asked
    /// for and before anything goes to the window: at the lowest quality, where the scene goes straight into the
    /// window (a camera that keeps no copy of its scenery), before all of it; through the finishing pass, between the
    /// scene and the finishing.
    /// </summary>
    [Errand("drawing")]
    public static void APictureDrawnAsPlayedShowsTheOneBefore(Player player)
    {
        var studio = DarkStudio(player);
        studio.AddChild("square").Add(new Model(Mesh.Square, new Material { Colour = Colour.White }));
        var (window, chosen) = (player.Window!, Quality.Level);
        window.KeepsStillScenery = false;
        foreach (var level in new[] { Quality.Lowest, 2 })
        {
            Quality.Level = level;
            player.Show();
            for (var picture = 0; picture < 3; picture++)
            {
                player.ShowAsPlayed();
                var before = window.DrawsBeforeShowing;
                var told = $"At level {level}, picture {picture} showed the last after {before} of {window.Draws}.";
                if (picture == 0) Assert.True(before == null, $"At level {level}, the first picture showed another.");
                else if (level == Quality.Lowest) Assert.True(before == 0, told);
                else Assert.True(before > 0 && before < window.Draws, told);
            }
        }

        (Quality.Level, window.KeepsStillScenery) = (chosen, true);
    }

    private static (byte[] Pixels, int Draws) Settled(Player player)
    {
        for (var picture = 0; picture < 30; picture++)
        {
            player.Show();
            if (player.Window!.MeshesTaken == 0 && !player.Window.WorkedAhead) break;
        }

        return (player.Window!.ReadPicture().Pixels, player.Window.Draws);
    }

    /// <summary>Two squares in one material, the far one drawn from the texture's smaller copies.</summary>
    private static Node NearAndFar(Node studio, string name, Material material, float farMetres)
    {
        var node = studio.AddChild(name);
        node.AddChild("near", new Vector3(-0.6f, 0, 0)).Add(new Model(Mesh.Square, material));
        node.AddChild("far", new Vector3(1.5f, 0, farMetres)).Add(new Model(Mesh.Square, material));
        return node;
    }

    /// <summary>Paints a texture ahead and draws until it is on the card. Tells in how many pictures it went there.</summary>
    private static int TakenAhead(Player player, Texture texture)
    {
        const int MostPictures = 120, QuietPictures = 30;

        // What an earlier scene left painting ahead goes to the card first, and in a picture of its own would end the
        // count before the texture had come.
        for (var (quiet, shown) = (0, 0); quiet < QuietPictures && shown++ < MostPictures;)
        {
            player.Show();
            quiet = player.Window!.WorkedAhead ? 0 : quiet + 1;
        }

        texture.Prepare();
        var (pictures, worked) = (0, 0);
        while (pictures++ < MostPictures && (worked == 0 || player.Window!.WorkedAhead))
        {
            player.Show();
            if (player.Window!.WorkedAhead) worked++;
        }

        return worked;
    }

    /// <summary>An empty scene with a camera looking along z at a black backdrop, drawn once.</summary>
    private static Node DarkStudio(Player player)
    {
        var studio = player.OpenStudio();
        studio.AddChild("camera", new Vector3(0, 0, -2)).Add(new Camera { Background = Colour.Black });
        player.Show();
        return studio;
    }

    /// <summary>
    /// The pixels that differ in any colour by more than these levels: drawn in another pixel format, a blend may
    /// round otherwise.
    /// </summary>
    private static int Differing(byte[] one, byte[] other, int levels)
    {
        var count = 0;
        for (var pixel = 0; pixel < one.Length; pixel += Texture.BytesPerPixel)
        {
            for (var channel = pixel; channel < pixel + Texture.BytesPerPixel; channel++)
            {
                if (Math.Abs(one[channel] - other[channel]) <= levels) continue;
                count++;
                break;
            }
        }

        return count;
    }
}
