/*
 * Makes a request awaitable by waiting for its Completion and then handing back the request
 * itself, ready for reading.
 */
using System.Runtime.CompilerServices;

namespace GDPRWrapper;

/// <summary>Lets a request be awaited.</summary>
public static class ExtensionMethods
{
    public static TaskAwaiter<NetRequest> GetAwaiter(this NetRequest request) => Finished(request).GetAwaiter();

    private static async Task<NetRequest> Finished(NetRequest request)
    {
        await request.Completion;
        return request;
    }
}
