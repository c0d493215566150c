using System.Net;

namespace Headway.Engine;

/// <summary>
/// A server's answer that sends its client on elsewhere. What a client sends, its headers and its query are meant for
/// the server that it was pointed at, so it follows none to another origin: another scheme, host or port.
/// </summary>
internal static class Redirect
{
    public const string Refusal = "The server sent the request to another server";

    public static bool Is(HttpStatusCode status) => status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found
        or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    public static bool IsSameOrigin(Uri from, Uri to) => Origin(from) == Origin(to);

    /// <summary>Names only the two servers: a path or a query may hold a key.</summary>
    public static void LogRefusal(Uri from, Uri to) =>
        Log.Warning($"Not following {Origin(from)} to another server, {Origin(to)}: nothing was sent there");

    private static string Origin(Uri uri) => uri.GetLeftPart(UriPartial.Authority);
}
