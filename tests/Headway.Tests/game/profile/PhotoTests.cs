/*
 * Checks how avatar pictures are picked, copied and shown on the hands, and how the delete button
 * wakes. Each test runs in its own callback under TestWorld.Run, adds components to that world and
 * lets frames or seconds pass before looking at the result. The picking test sends all its picks
 * through one controller in turn, so a pick left unfinished would show up in the next.
 */
using Quillon.Features.Multimedia;
using Quillon.Features.Spawners;
using Quillon.Features.UI;
using Tavrel.Features.AvatarCharacter;
using Tavrel.Features.GenerateFace;
using Tavrel.Features.Photos;

namespace Headway.Tests;

public sealed class PhotoTests
{
    [Fact]
    public void NoKindOfBadPickJamsTheQueue() => TestWorld.Run(world =>
    {
        using var disk = new TemporaryFolder();
        var files = new Folder(disk.Path);
        files.Write("clip.mp4", "video");
        files.Write(OperatingSystem.IsWindows() ? "good.png" : "good?.png", new Texture(2, 2).EncodePng());
        // SetLength makes a file of 75 MiB (78,643,200 bytes) without any picture data being
        // written.
        using (var huge = File.Create(files.FullPath("huge.png"))) huge.SetLength(75 << 20);

        var controller = world.Add(new UserPhotoController { _spawner = Spawner() });
        List<string> heard = [];
        controller.onAttachingFailed += () => heard.Add("failed");
        controller.onEndAttach += () => heard.Add("ended");
        MultimediaLoader.onLoadLargeFile += () => heard.Add("large");

        Assert.Equal("ended", Pick(null));
        Assert.Equal("failed ended", Pick("clip.mp4"));
        Assert.Equal("failed ended", Pick("missing.png"));
        // An oversized file is not reported as failed: the pick ends first, and only then is the
        // large-file event raised.
        Assert.Equal("ended large", Pick("huge.png"));

        // A file in the place of the pictures' folder makes the copy fail.
        var good = files.Files("", "good*").Single();
        Folder.UserData.Write(ImageFileLoader.IMAGE_FOLDER_NAME, "");
        Assert.Equal("failed ended", Pick(good));
        Assert.Equal("", AvatarPathSaver.Path);

        Folder.UserData.Delete(ImageFileLoader.IMAGE_FOLDER_NAME);
        // The same file now succeeds on the controller that has been through every failure above.
        Assert.Equal("attached ended", Pick(good));
        Assert.Equal(files.ReadBytes(good), File.ReadAllBytes(AvatarPathSaver.Path));

        // Returns the events of one pick in the order they came. The list is cleared first, and
        // three frames give the pick time to finish.
        string Pick(string? name)
        {
            heard.Clear();
            world.Host.PickedFile = name is null ? null : files.FullPath(name);
            controller.AttachNewImageOrVideo(_ => heard.Add("attached"));
            world.Frames(3);
            return string.Join(' ', heard);
        }
    });

    [Fact]
    public void HandsGetTheirOwnSkinBackAlsoAfterBeingSwitchedOffAndOn() => TestWorld.Run(world =>
    {
        var (own, generated) = (new Texture(1, 1), new Texture(1, 1));
        var holder = new ContainerModelAvatar { defaultModel = new(), femaleModel = new(), defaultTextureHair = own };
        var hands = new Model(Mesh.Square, new Material { Texture = own });
        var setter = world.Add(new HandsSetter { meshRenderer = hands, container = new() { Container = holder } });
        holder.Model = new Node().With(new Model(Mesh.Square, new Material { Texture = generated }));
        world.Wait(0.2f);
        Assert.Same(generated, hands.Material.Texture);

        // The switch happens while the hands wear the generated skin, so a setter that took the
        // current texture for their own would fail below.
        setter.Enabled = false;
        setter.Enabled = true;
        world.Wait(0.2f);
        holder.Model = null;
        Assert.Same(own, hands.Material.Texture);
    });

    [Fact]
    public void ADeleteButtonThatWakesWithoutAPhotoLeavesTheGender() => TestWorld.Run(world =>
    {
        ChangeGender.IsMale = false;
        Folder.UserData.Within(HeadFiles.ResultFolder).Write(HeadFiles.ModelName, "");
        world.Add(new ButtonDeleteResult());
        // False for the whole "or" means both parts are false: the gender stays, and the empty
        // model file does not count as a result.
        Assert.False(ChangeGender.IsMale || HeadFiles.Exist);
    });

    private static AttachmentMultimediaSpawner Spawner() => new()
    {
        imageMultimediaBlueprint = new Blueprint(() => new Node().With(new AttachmentImage { image = new Picture() })),
    };
}
