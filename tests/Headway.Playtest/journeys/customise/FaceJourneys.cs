/*
 * Takes a photo through picking, turning and head making, once on this computer and once against a
 * loopback server, then feeds the same path bad answers and damaged files. The properties at the
 * top look the scene up on each read, so the checks see what is worn at that moment. The service
 * tests start from OpenWithService, which must write the token and redirect the address before the
 * game launches. PickAndTurnUpright and WearsThePhoto hold the checks shared by the tests: the
 * stored copy is upright, and the head and hands wear its skin.
 */
using System.Net;
using System.Text;
using Tavrel.Features.AvatarCharacter;
using Tavrel.Features.GenerateFace;
using Tavrel.Features.Photos;

namespace Headway.Playtest;

/// <summary>A photo becomes the driver's head, on this machine and through the service.</summary>
public static class FaceJourneys
{
    private const string Token = "aTokenThatMustStayOutOfTheLog";
    private const string Route = "api/v1/reconstruct";

    private static ContainerModelAvatar Holder => Avatar.Head.Container!;

    /// <summary>
    /// Holder.Model is null while no generated head is worn, so read this only after one is on.
    /// </summary>
    private static Texture HeadSkin => ContainerModelAvatar.SkinOf(Holder.Model!)!.Material.Texture!;

    private static Texture? HandSkin => Scenes.Find<HandsSetter>()!.meshRenderer.Material.Texture;

    private static ProfileAvatarView Portrait => Scenes.Find<ProfileAvatarView>()!;

    /// <summary>A new pick replaces the copy of the last, and the log names neither.</summary>
    [Journey("customise")]
    public static Action<Player>[] APhotoBecomesTheHeadOnThisComputerUntilItIsDeleted() =>
    [
        player =>
        {
            List<string> log = [];
            Log.Written += entry => log.Add(entry.ToString());
            player.LaunchToMenu();
            player.OpenAvatar();
            player.Sees(Player.Text("face_local"));
            player.Press("avatar_woman");
            player.PickPhoto("holiday.png", TestPhoto.Jpeg());
            player.Wait(1);
            PickAndTurnUpright(player);
            // The folder holds exactly one file after two picks, and it is the one AvatarPathSaver
            // names, so the second pick has removed the first copy.
            Assert.Equal([Folder.UserData.FullPath(AvatarPathSaver.Path)],
                Folder.UserData.Files("Image").Select(Folder.UserData.FullPath));
            Assert.DoesNotContain(log, line => line.Contains("holiday") || line.Contains("me #1"));
            Assert.Contains(log, line => line.Contains("Image/"));
            player.MakeFace();
            WearsThePhoto();
            player.Tap(Key.Escape);
            Assert.True(Portrait.customView.Node.IsLive);
        },
        player =>
        {
            player.LaunchToMenu();
            player.OpenAvatar();
            WearsThePhoto();
            // Kept before the deletion, because afterwards there is no generated model for
            // HeadSkin to read, and the hands must be shown to have dropped this very texture.
            var generatedSkin = HeadSkin;
            Assert.True(Folder.UserData.Exists(HeadFiles.Archive));

            player.Press("photo_delete");
            // Deleting the photo also undoes the choice of a woman made in the first step: the
            // gender goes back to male along with the default head.
            Assert.True(ChangeGender.IsMale && Holder.DefaultModel.IsLive && Holder.Model == null);
            Assert.True(Scenes.Find<ChangeGender>()!.male.IsLive);
            Assert.NotSame(generatedSkin, HandSkin);
            Assert.False(HeadFiles.Exist || player.CanPress("photo_rotate"));
            // Nothing made from the photo is left: neither its copies, nor the archive, nor what was unpacked.
            Assert.DoesNotContain(Folder.UserData.Files(""), file =>
                file.StartsWith("Image/", StringComparison.Ordinal)
                || file.StartsWith("archive", StringComparison.Ordinal));
            player.Tap(Key.Escape);
            Assert.True(Portrait.defaultManView.Node.IsLive);
        },
    ];

    [Journey("customise")]
    public static void APhotoBecomesTheHeadThroughTheService(Player player)
    {
        List<string> log = [];
        Log.Written += entry => log.Add(entry.ToString());
        using var server = OpenWithService(player);
        player.Sees(Player.Text("face_sent"));
        PickAndTurnUpright(player);
        // Read after the turn, so that the server's answer is made from the same bytes the request
        // is later expected to carry.
        var stored = File.ReadAllBytes(AvatarPathSaver.Path);
        server.Serve(Route, _ => new(FaceStandIn.Answer(Texture.Decode(stored)!)));

        // The work goes on after the screen is left, and the portrait follows while it is shown.
        player.Press("face_generate");
        // The screen is left while the answer is still being worked on, so the portrait has to
        // change by itself within the 2.5 seconds.
        player.Tap(Key.Escape);
        Assert.False(Portrait.customView.Node.IsLive);
        player.Wait(2.5f);
        Assert.True(Portrait.customView.Node.IsLive);
        player.Press("avatar_edit");
        WearsThePhoto();

        var request = server.Requests.Single();
        // Latin-1 turns each byte into one character, so the binary photo can be searched for
        // inside the body as an ordinal string.
        var body = Encoding.Latin1.GetString(request.Body);
        Assert.Equal(("POST", Token), (request.Method, request.Headers["x-api-token"]));
        Assert.Contains(Encoding.Latin1.GetString(stored), body, StringComparison.Ordinal);
        Assert.Matches(
            @"(?s)image/JPG.*name=photo; filename=image\.JPG.*name=useTex\s+true.*name=extractTex\s+true", body);
        Assert.DoesNotContain(log, line => line.Contains(Token));
    }

    [Journey("customise")]
    public static void EveryFailureGivesAMessageAndChangesNothing(Player player)
    {
        using var server = OpenWithService(player);
        // A good head is made first, so that every failure below has something to spoil. State is
        // then the yardstick for all of them.
        var good = FaceStandIn.Answer(Texture.Decode(TestPhoto.Jpeg())!);
        server.Serve(Route, _ => new(good));
        player.PickPhoto("me.jpg", TestPhoto.Jpeg());
        player.MakeFace();
        var before = State();

        // This triangle is complete, so what is wrong with the third answer is the entry whose
        // path climbs out of the folder. The fourth has a face that refers to three vertices it
        // never defines.
        var model = (HeadFiles.ModelName, "v 0 0 0\nv 1 0 0\nv 0 1 0\nf 1 2 3\n"u8.ToArray());
        (LoopbackServer.Answer Answer, string Message)[] answers =
        [
            (new("Oops"u8.ToArray(), HttpStatusCode.InternalServerError), "face_error"),
            (new(good[..(good.Length / 2)]), "face_bad_answer"),
            (new(Zip.Pack(model, ("../escaped", [1]))), "face_bad_answer"),
            (new(Zip.Pack((HeadFiles.ModelName, "f 1 2 3"u8.ToArray()))), "face_bad_answer"),
            (new([]), "face_no_answer"),
        ];
        foreach (var (answer, message) in answers)
        {
            server.Serve(Route, _ => answer);
            player.Press("face_generate");
            IsRefusedWith(message);
        }
        Assert.False(Folder.UserData.Exists("escaped"));

        foreach (var name in (string[])["notes.png", "clip.mp4"])
        {
            player.PickPhoto(name, "Just some words."u8.ToArray());
            IsRefusedWith("photo_unreadable");
        }

        // The path still names the photo but the file is gone. State lists the files, so it has to
        // be taken again before the next comparison.
        File.Delete(AvatarPathSaver.Path);
        before = State();
        player.Press("face_generate");
        IsRefusedWith("photo_unreadable");
        // One request for the good head and one for each of the five bad answers make six; the
        // unreadable picks and the missing photo never reach the server.
        Assert.Equal(1 + answers.Length, server.Requests.Count);

        // The message must come within 3 seconds and be gone 5 seconds later, with no sign of work
        // left on screen. It compares with the captured variable before, so reassigning that
        // changes what later calls expect.
        void IsRefusedWith(string key)
        {
            player.WaitToSee(Player.Text(key), seconds: 3);
            player.Wait(5);
            player.DoesNotSee(Player.Text(key));
            player.DoesNotSee(Player.Text("face_working"));
            Assert.Equal(before, State());
        }

        // Covers the worn model, the photo's path, and the name and length of each file in the
        // image and result folders.
        static (Node? Head, string Photo, string Files) State() => (Holder.Model, AvatarPathSaver.Path,
            string.Join(", ", Folder.UserData.Files("Image").Concat(Folder.UserData.Files(HeadFiles.ResultFolder))
                .Select(file => $"{file} {Folder.UserData.Length(file)}")));
    }

    [Journey("customise")]
    public static void ADamagedHeadOnDiskLeavesTheDefaultOne(Player player)
    {
        // The callback plants the damage for this launch to find: a photo path with no file behind
        // it, and a model whose vertex has a word where a number belongs.
        player.LaunchToMenu(() =>
        {
            AvatarPathSaver.Path = Folder.UserData.FullPath("Image/gone.png");
            Folder.UserData.Within(HeadFiles.ResultFolder).Write(HeadFiles.ModelName, "v 0 zero 0");
        });
        player.OpenAvatar();
        Assert.True(Holder.DefaultModel.IsLive);
        player.Sees(Player.Text("face_unreadable"));

        // Puts a good head on disk while the game runs, so the reload button has to read the files
        // again without a restart.
        HeadFiles.TryInstall(FaceStandIn.Answer(Texture.Decode(TestPhoto.Jpeg())!));
        player.Press("face_reload");
        WearsThePhoto();
    }

    private static LoopbackServer OpenWithService(Player player)
    {
        // The file goes into the host's user folder before the launch. With two dollar signs only
        // the doubled braces are filled in, and the single ones stay as JSON. The caller owns the
        // returned server and disposes of it.
        new Folder(player.Host.UserDataFolder).Write(Services.FileName, $$"""{ "faceToken": "{{Token}}" }""");
        var server = new LoopbackServer();
        server.StandIn(FaceService.AddressSetting, player.Host);
        player.LaunchToMenu();
        player.OpenAvatar();
        return server;
    }

    private static void PickAndTurnUpright(Player player)
    {
        player.PickPhoto("me #1 100%25.JPG", TestPhoto.Jpeg(isOnItsSide: true));
        // The space, hash and percent signs must come through in the copy's name unchanged, with
        // no decoding of %25. The first dot stands for either path separator, and the seconds are
        // left open.
        Assert.Matches(@"Image.me #1 100%25\(03-10-2026-12-00-\d\d\)\.JPG$", AvatarPathSaver.Path);
        player.Press("photo_rotate");
        player.Press("photo_rotate");
        player.Frames(3);
        // The file itself is decoded, not the picture on screen, so the turn must have reached the
        // disk.
        Assert.Equal(TestPhoto.Height, Texture.Decode(File.ReadAllBytes(AvatarPathSaver.Path))!.Height);
    }

    /// <summary>The photo is upright and unmirrored when its mole is low on the driver's right cheek.</summary>
    private static void WearsThePhoto()
    {
        var head = Holder.Model!;
        var figure = Scenes.FindNamed(AvatarStage.TurntableName)!;
        Assert.True(head.IsLive && !Holder.DefaultModel.IsLive && !Holder.FemaleModel.IsLive);
        Assert.Same(HeadSkin, HandSkin);

        // Takes the vertices in a narrow band on both cheeks and sorts them by side as seen from
        // the turntable, not in the model's own axes, so a mirrored head would put the mole on the
        // wrong side.
        var cheeks = ContainerModelAvatar.SkinOf(head)!.Mesh.Vertices
            .Where(vertex => vertex.Position is { Z: > 0, Y: > -0.04f and < -0.022f, X: > 0.032f or < -0.032f })
            .ToLookup(vertex => figure.ToLocal(head.ToWorld(vertex.Position)).X > figure.ToLocal(head.Position).X,
                vertex => HeadSkin.ColourAt(vertex.Uv).R);
        // The darkest red on one side must be the mole, and on the other no darker than plain
        // skin. Min throws on an empty group, so a head with no vertices in the band fails too.
        Assert.True(cheeks[true].Min() < 0.3f);
        Assert.Equal(TestPhoto.Skin.R, cheeks[false].Min(), tolerance: 0.08f);
    }
}
