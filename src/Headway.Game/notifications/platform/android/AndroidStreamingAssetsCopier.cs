/*
 * Makes shipped pictures available as files in user data, and reports each path through a
 * callback. An existing copy or an empty path is answered at once; otherwise a coroutine on a
 * persistent component loads and writes the file. Requests for a path already being copied join
 * its waiting list, so one copy serves them all.
 */
namespace ForgeDev.Native.PushNotifications.Android;

/// <summary>Copies a shipped picture into the user-data folder once, for saved notifications to rely on.</summary>
public sealed class AndroidStreamingAssetsCopier : Component
{
    private static readonly Dictionary<string, List<Action<string?>>> pendingCallbacks = [];
    private static AndroidStreamingAssetsCopier? instance;

    /// <summary>Calls back with the copy's path, or with none.</summary>
    public static void CopyToPersistentData(string relativePath, Action<string?> callback)
    {
        if (relativePath.Length == 0) callback(null);
        else if (Folder.UserData.Exists(relativePath)) callback(Folder.UserData.FullPath(relativePath));
        else if (pendingCallbacks.TryGetValue(relativePath, out var waiting)) waiting.Add(callback);
        else
        {
            // Entered before the coroutine starts, since the coroutine takes this list out when it
            // ends.
            pendingCallbacks[relativePath] = [callback];
            if (instance == null)
            {
                instance = Scenes.Persistent.AddChild(nameof(AndroidStreamingAssetsCopier))
                    .Add<AndroidStreamingAssetsCopier>();
            }
            instance.Run(Copy(relativePath));
        }
    }

    private static IEnumerable<Wait> Copy(string relativePath)
    {
        using var request = NetRequest.Get(NetRequest.ShippedScheme + relativePath);
        yield return Wait.For(request.Completion);
        // A null error means success; a failed request or a failed write both leave a message
        // here.
        var error = request.Failed ? request.Error : Write(relativePath, request.Bytes);
        if (error is not null)
            Log.Warning($"[AndroidStreamingAssetsCopier] Не удалось прочитать '{relativePath}': {error}");

        // Taken out before the callbacks run, so one that asks for the same path again does not
        // add to the list being walked. After a failure such a request starts a new copy.
        pendingCallbacks.Remove(relativePath, out var callbacks);
        foreach (var callback in callbacks!) callback(error is null ? Folder.UserData.FullPath(relativePath) : null);
    }

    private static string? Write(string relativePath, byte[] bytes)
    {
        try
        {
            Folder.UserData.Write(relativePath, bytes);
            return null;
        }
        catch (Exception failure) when (Folder.IsDiskFailure(failure))
        {
            return failure.Message;
        }
    }
}
