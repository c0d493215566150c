/*
 * Ties the avatar into the menus and holds the two containers its parts share. The screen's hair
 * controls and the stage's character node use Character, while the portrait, the reload button and
 * the stage's head components are handed Head, so a replaced instance would cut them off from one
 * another. Register lists the screen under the same window id that the profile page's button
 * opens.
 */
using Tavrel.Features.AvatarCharacter;
using Tavrel.Features.GenerateFace;
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The player's own driver: in the depot, on the screen that changes them, and as a portrait.</summary>
public static class Avatar
{
    /// <summary>
    /// AvatarStage copies this id into its character facade, so the two stay equal when it changes
    /// here.
    /// </summary>
    public static readonly ContainerAvatar Character = new() { Id = "driver" };
    public static readonly ContainerInstanceModel Head = new();

    public static void Register()
    {
        WindowCatalogue.Add(WindowIds.Avatar, WindowScope.Menu, AvatarScreen.Build);
        ProfilePage.UnderName.Add(() =>
            Column(Button("avatar_edit", Icons.Named("shirt")).Opens(WindowIds.Avatar)).Pad(0, Theme.Gap));
    }

    /// <summary>The round profile picture.</summary>
    public static Node Portrait(float size) =>
        Piece("avatar").Size(size, size)
            .With(
                PrizePieces.Painted(null, size).Named("man").With<AvatarView>().Out(out Picture man),
                PrizePieces.Painted(DriverPortrait.Woman, size).Named("woman").Out(out Picture woman),
                PrizePieces.Painted(DriverPortrait.Man, size).Named("photo portrait").Out(out Picture photo))
            .With(new ProfileAvatarView
            {
                defaultManView = man,
                defaultFemaleView = woman,
                customView = photo,
                container = Head,
            });
}
