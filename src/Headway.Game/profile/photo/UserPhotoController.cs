/*
 * Requests wait in _loadingFiles, and the head of that list is the one being served. A device pick
 * adds an entry without a path and LoadFile is called back with the chosen file, while files with
 * known paths are fed to LoadFile by the routine ServeQueue. LoadFile offers the file to the
 * loaders that support its extension, and an image comes back through AttachFile and AttachImage
 * as a spawned node for the head's callback. Success, failure and a cancelled pick all end in
 * StopLoadingFile, which removes the head and lets the queue move on.
 */
using Quillon.Features.Multimedia;
using Quillon.Features.Spawners;

namespace Tavrel.Features.Photos;

/// <summary>Attaches pictures one at a time, in the order in which they were asked for.</summary>
[SuppressMessage("Design", "CA1001", Justification = "A component ends in OnDestroyed, which disposes the loader.")]
public sealed class UserPhotoController : Component, IAttachVisitor
{
    public required AbstractMultimediaSpawner _spawner;

    private readonly MultimediaLoader _multimediaLoader = new();

    /// <summary>The path of each file, empty while it is still to be picked, and who gets its node.</summary>
    private readonly List<Pair<string, Action<Node>>> _loadingFiles = [];

    /// <summary>
    /// ServeQueue sets this for the head entry and waits frame by frame until StopLoadingFile or
    /// StopAllLoadings clears it.
    /// </summary>
    private bool _isLoadingNow;
    private Routine? queueRoutine;

    public event Action onStartAttach = () => { };
    public event Action onEndAttach = () => { };
    public event Action onAttachingFailed = () => { };

    public void AttachNewImageOrVideo(Action<Node> callback)
    {
        QueuePick(callback);
        _multimediaLoader.LoadImageOrVideoFromDevice(LoadFile);
    }

    public void AttachNewMultimedia(Action<Node> callback)
    {
        QueuePick(callback);
        _multimediaLoader.LoadFileFromDevice(LoadFile);
    }

    public void AttachExistMultimedia(Action<Node> callback, string filePath)
    {
        _loadingFiles.Add(new(filePath, callback));
        // A routine still at work checks the list again after each file and so reaches the new
        // entry itself; a second one would load the same head twice.
        if (queueRoutine is { IsDone: false }) return;
        onStartAttach();
        queueRoutine = Run(ServeQueue());
    }

    /// <summary>
    /// Drops the waiting entries without calling their callbacks and without raising onEndAttach.
    /// </summary>
    public void StopAllLoadings()
    {
        queueRoutine?.Stop();
        _loadingFiles.Clear();
        _isLoadingNow = false;
    }

    public void SetSpawner(AbstractMultimediaSpawner spawner) => _spawner = spawner;

    public void AttachFile(ImageFileLoader loader, string filePath) =>
        loader.LoadFromProjectFolder(filePath, AttachImage);

    protected override void Wake()
    {
        // These events are static and outlive the component, so OnDestroyed has to take off each
        // handler added here.
        MultimediaLoader.onFileNotChoosed += StopLoadingFile;
        MultimediaLoader.onLoadLargeFile += StopLoadingFile;
        MultimediaLoader.onLoadFailed += OnLoadingFailed;
    }

    protected override void OnDestroyed()
    {
        MultimediaLoader.onFileNotChoosed -= StopLoadingFile;
        MultimediaLoader.onLoadLargeFile -= StopLoadingFile;
        MultimediaLoader.onLoadFailed -= OnLoadingFailed;
        _multimediaLoader.Dispose();
    }

    private void QueuePick(Action<Node> callback)
    {
        _loadingFiles.Add(new("", callback));
        onStartAttach();
    }

    private IEnumerable<Wait> ServeQueue()
    {
        while (_loadingFiles.Count > 0 && IsRunning)
        {
            // Set before the call, because LoadFile can fail at once and clear it. Set afterwards,
            // it would keep the loop waiting for an entry that is already gone.
            _isLoadingNow = true;
            LoadFile(_loadingFiles[0].Key);
            while (_isLoadingNow) yield return Wait.Frame;
        }
        _loadingFiles.Clear();
    }

    private void LoadFile(string filePath)
    {
        var loaders = _multimediaLoader.FileSavers
            .Where(saver => saver.IsSupportedFormat(Path.GetExtension(filePath))).OfType<IFileLoader>().ToList();
        foreach (var loader in loaders) loader.Accept(this, filePath);

        // An entry without a path is waiting for its pick, which ends it.
        if (loaders.Count == 0 && filePath != "") OnLoadingFailed();
    }

    private void AttachImage(Sprite sprite, string filePath) => EndAttachFile(_spawner.Spawn(sprite, filePath));

    private void EndAttachFile(Node multimediaObject)
    {
        // A load that finishes after StopAllLoadings finds the list empty, and nobody is called.
        if (_loadingFiles.Count == 0) return;
        // The entry is still at the head during its callback, so a file queued from there lands
        // behind it and the removal that follows takes the right entry.
        _loadingFiles[0].Value(multimediaObject);
        StopLoadingFile();
    }

    /// <summary>
    /// Ends the head entry, whatever its outcome. With three files queued, onEndAttach is raised
    /// once, after the third has left.
    /// </summary>
    private void StopLoadingFile()
    {
        if (_loadingFiles.Count == 0) return;
        _loadingFiles.RemoveAt(0);
        _isLoadingNow = false;
        if (_loadingFiles.Count == 0) onEndAttach();
    }

    private void OnLoadingFailed()
    {
        onAttachingFailed();
        StopLoadingFile();
    }

    private sealed record Pair<TKey, TValue>(TKey Key, TValue Value);
}
