/*
 * Builds the toast document by joining strings: title, body lines, pictures, then buttons. Small
 * helpers each write one element and return an empty string when there is nothing to show. Values
 * pass through SecurityElement.Escape in Text and Attribute, so new elements should be written
 * through these helpers to stay well-formed.
 */
using System.Security;

namespace ForgeDev.Native.PushNotifications.UWP;

/// <summary>Writes a notification's content as toast XML, on one line.</summary>
public static class ToastXmlBuilder
{
    private const int MAX_BODY_LINES = 2;
    private const int MAX_ACTIONS = 5;

    public static string Build(PushContent content)
    {
        var styled = content.Actions.Exists(action => action is { Style: not PushActionStyle.Default });
        // The limit applies before nulls are dropped, so a null among the first two lines uses up
        // a place: null, A, B shows only A. Actions below are cut to five in the same way.
        var lines = content.BodyLines.Take(MAX_BODY_LINES).OfType<PushTextLine>()
            .Select(line => Text(line.Resolve(), line.Style));
        var actions = content.Actions.Take(MAX_ACTIONS).OfType<PushAction>()
            .Where(action => action.Label.Length > 0).Select(Action);
        return $"<toast{Optional("launch", content.LaunchArgs)}{Optional("useButtonStyle", styled ? "true" : "")}>"
            + "<visual><binding template=\"ToastGeneric\">"
            + Text(content.ResolveTitle(), PushTextStyle.Default) + string.Concat(lines)
            + Image(content.AppLogo, "appLogoOverride") + Image(content.Hero, "hero") + Image(content.Inline, "")
            + "</binding></visual>"
            + (content.Actions.Count == 0 ? "" : $"<actions>{string.Concat(actions)}</actions>")
            + "</toast>";
    }

    private static string Text(string text, PushTextStyle style)
    {
        // Lowers only the first letter of the enum name, as AbcDef to abcDef, so renaming a style
        // member changes the XML.
        var name = style == PushTextStyle.Default ? "" : char.ToLowerInvariant($"{style}"[0]) + $"{style}"[1..];
        return text.Length == 0 ? "" : $"<text{Optional("hint-style", name)}>{SecurityElement.Escape(text)}</text>";
    }

    /// <summary>
    /// An empty placement leaves the attribute out, which is how the inline picture is written.
    /// </summary>
    private static string Image(PushImage image, string placement) => !image.HasImage
        ? ""
        : $"<image{Optional("placement", placement)}{Optional("hint-crop", image.CropCircle ? "circle" : "")}"
            + Attribute("src", "ms-appx:///Data/StreamingAssets/" + image.StreamingAssetsPath.Replace('\\', '/'))
            + "/>";

    private static string Action(PushAction action) =>
        $"<action{Attribute("content", action.ResolveLabel())}{Attribute("arguments", action.Arguments)}"
        + Attribute("activationType", "foreground")
        + Optional("hint-buttonStyle", action.Style == PushActionStyle.Default ? "" : $"{action.Style}") + "/>";

    /// <summary>
    /// Leaves the attribute out when the value is empty, whereas Attribute writes it even then, as
    /// for a button without arguments.
    /// </summary>
    private static string Optional(string name, string value) => value.Length == 0 ? "" : Attribute(name, value);

    private static string Attribute(string name, string value) => $" {name}=\"{SecurityElement.Escape(value)}\"";
}
