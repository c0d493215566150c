/*
 * While enabled, it turns the loader's static failure events into localized messages passed to
 * Report. Disabling takes both handlers off, so that a hidden view reports nothing, and closes the
 * notification.
 */
using Quillon.Features.Multimedia;
using Tavrel.Features.GenerateFace;

namespace Tavrel.Features.Photos;

/// <summary>Says why a picked file did not become the photo.</summary>
public sealed class ViewPhotoRefused : BaseViewNotification
{
    protected override void OnEnabled()
    {
        MultimediaLoader.onLoadFailed += OnUnreadable;
        MultimediaLoader.onLoadLargeFile += OnTooLarge;
    }

    protected override void OnDisabled()
    {
        MultimediaLoader.onLoadFailed -= OnUnreadable;
        MultimediaLoader.onLoadLargeFile -= OnTooLarge;
        Close();
    }

    private void OnUnreadable() => Report(Localizator.GetString("photo_unreadable"));

    /// <summary>
    /// The size limit fills the placeholder of the localized text, so the message follows the
    /// loader's constant.
    /// </summary>
    private void OnTooLarge() =>
        Report(string.Format(
            Localizator.CurrentCultureInfo, Localizator.GetString("photo_too_large"),
            MultimediaLoader.MAX_FILE_SIZE_IN_MEGABYTES));
}
