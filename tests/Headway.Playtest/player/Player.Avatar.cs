namespace Headway.Playtest;

// The avatar's screen.
public sealed partial class Player
{
    public void OpenAvatar()
    {
        Press("player card");
        Press("avatar_edit");
        Wait(0.4f);
    }

    /// <summary>Answers the file dialog with a file of the given name and content.</summary>
    public void PickPhoto(string fileName, byte[] content)
    {
        using var elsewhere = new TemporaryFolder();
        Host.PickedFile = Path.Combine(elsewhere.Path, fileName);
        File.WriteAllBytes(Host.PickedFile, content);
        Press("photo_add");
        Frames(3);
        Assert.Equal(["png", "jpeg", "jpg"], Host.OfferedExtensions);
    }

    public void MakeFace()
    {
        Press("face_generate");
        WaitToSee(Text("face_fitting"), seconds: 5);
        Wait(1.2f);
    }
}
