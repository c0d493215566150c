/*
 * Keeps the icon in step with the controller's NewsAvailable. Wake finds the controller, and while
 * enabled the view redraws on either of its events.
 */
namespace Headway.Game;

/// <summary>Shows a dot while the news is unread.</summary>
public sealed class NewsNotificationView : Component
{
    public required Node notificationIcon;

    private NewsController? controller;

    protected override void Wake() => controller = Scenes.Find<NewsController>();

    protected override void OnEnabled()
    {
        // Catches up with changes made while the view was disabled and not subscribed.
        Show();
        if (controller is null) return;
        controller.newsReaded += Show;
        controller.newsUpdate += Show;
    }

    protected override void OnDisabled()
    {
        if (controller is null) return;
        controller.newsReaded -= Show;
        controller.newsUpdate -= Show;
    }

    private void Show() => notificationIcon.Active = controller != null && controller.NewsAvailable;
}
