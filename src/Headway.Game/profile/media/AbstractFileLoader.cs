namespace Quillon.Features.Multimedia;

/// <summary>A saver that can also read back what it has stored.</summary>
public abstract class AbstractFileLoader<T>(string folderName) : AbstractFileSaver(folderName)
{
    public event Action onLoadFailed = () => { };

    public abstract void LoadFromProjectFolder(string path, Action<T, string> callback);

    protected void NotifyOnLoadFailed() => onLoadFailed();

    protected override void OnSaveFailed() => NotifyOnLoadFailed();
}
