namespace Tavrel.Features.GenerateFace;

/// <summary>The outside service that turns a photo into a head, as the settings name it.</summary>
public static class FaceService
{
    public const string AddressSetting = "faceServer";
    public const string TokenSetting = "faceToken";
    public const string Route = "/api/v1/reconstruct";

    /// <summary>While it is not, no photo leaves this machine.</summary>
    public static bool IsSet => Address != "";

    /// <summary>A photo and a token never cross a network unencrypted.</summary>
    public static bool IsSecure => Uri.TryCreate(Address, UriKind.Absolute, out var address)
        && (address.Scheme == Uri.UriSchemeHttps || address.IsLoopback);

    private static string Address => Services.Get(AddressSetting).TrimEnd('/');

    /// <param name="extension">Of the photo's file, without its dot.</param>
    public static NetRequest Send(byte[] photo, string extension) => NetRequest.Post(
        Address + Route,
        new NetForm().AddFile("photo", photo, "image." + extension, "image/" + extension)
            .Add("useTex", "true").Add("extractTex", "true"),
        new Dictionary<string, string> { ["x-api-token"] = Services.Get(TokenSetting).Trim() });
}
