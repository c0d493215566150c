/*
 * Builds the profile page: a fixed-width driver card on the left, and the level, career totals and
 * rank ladder in a column that takes the remaining width. Labels and pictures are made blank, and
 * a view component attached to each, or to the group around them, receives them. Controls from
 * elsewhere enter through the UnderName slot.
 */
using static Headway.Content.Kit;
using static Headway.Content.PrizePieces;

namespace Headway.Content;

/// <summary>Who the driver is, the totals of their career, and the ladder of ranks.</summary>
public static class ProfilePage
{
    private const float DriverWidth = 264;
    private const float PortraitSize = 168;

    /// <summary>Further controls under the driver's name.</summary>
    public static readonly Slot UnderName = new();

    /// <summary>
    /// Stretch gives the driver card the full height of the row, and Grow lets the rank ladder take
    /// what the level and totals leave.
    /// </summary>
    public static Node Build() =>
        Row(Driver(), Column(Level(), Totals(), Ranks().Grow()).Gap(Theme.WideGap).Grow())
            .Gap(Theme.WideGap).Aligned(Align.Stretch);

    /// <summary>
    /// UnderName is read while the card is being built, so its controls have to be in the slot
    /// before the window opens. The driver's name has markup off, to be shown as written.
    /// </summary>
    private static Node Driver() =>
        Card([
                Row(Portrait()).Justified(Align.Centre).Pad(0, Theme.WideGap),
                Value("", TextStyle.Large).Centred().Set<Label>(name => name.Markup = false).With<NameView>(),
                Value("", TextStyle.Note).Centred().With<TextRankView>(),
                .. UnderName.Build(),
                Spacer(),
                Divider(),
                Entry(Text("profile_wage", TextStyle.Small), Amount(TypeMoney.Silver, Value().With<SalaryTextView>())),
            ])
            .Width(DriverWidth);

    /// <summary>
    /// The rank badge is pushed 10 units right and 6 down from the corner, so it overhangs the
    /// portrait.
    /// </summary>
    private static Node Portrait() =>
        Piece("portrait").Size(PortraitSize, PortraitSize).With(
            Avatar.Portrait(PortraitSize),
            Painted(null, 64).With<RankView>().At(Anchor.BottomRight).Nudged(10, -6));

    private static Node Level()
    {
        var bar = Bar(out var fill).Height(10);
        // The progress view goes on the filled part of the bar, not on the bar itself, which is
        // the track around it.
        fill.Node.Add<LevelProgressView>();
        return Card(
                Row(Value("", TextStyle.Large).With<LevelTextView>().Grow(),
                    Value("", TextStyle.Body).Tint(Theme.Action).With<ExperienceTextView>()),
                bar)
            .Gap(10).Pad(Theme.Padding, 18);
    }

    /// <summary>
    /// The labels are assigned while the arguments of EvenRow are evaluated, so all four are ready
    /// when MainStatView is created after it.
    /// </summary>
    private static Node Totals() =>
        EvenRow(
                Figure("trip_count", Icons.Repeat, Value().Named("career trips").Out(out Label trips)),
                Figure("trip_passengers", Icons.Users, Value().Out(out Label carried)),
                Figure("trip_mood", Icons.Smile, Value().Out(out Label mood)),
                Figure("trip_tickets", Icons.Ticket, Value().Out(out Label tickets)))
            .With(new MainStatView
            {
                trips = trips,
                transferedPassengers = carried,
                mainMoodPass = mood,
                tickets = tickets,
            });

    /// <summary>
    /// The position in RanksDataStatic.Ranks becomes each step's rankIndex, so reordering that list
    /// also changes which rank a step stands for.
    /// </summary>
    private static Node Ranks() =>
        Card(
                Row(Text("profile_ranks", TextStyle.Strong).Grow(), Value("", TextStyle.Small).With<HowNextRankView>()),
                EvenRow(RanksDataStatic.Ranks.Select((rank, index) => Rank(rank.TitleKey, index)))
                    .Gap(Theme.Gap).Grow())
            .Gap(Theme.WideGap);

    /// <summary>
    /// One step of the ladder. Only the title is set here; the badge, the first level and the frame
    /// that marks the held rank are passed to RankStepView.
    /// </summary>
    private static Node Rank(string titleKey, int index) =>
        Column(
                Frame(Theme.Action).Out(out Node held),
                Painted(null, 88).Out(out Picture badge),
                Space(4),
                Text(titleKey, TextStyle.SmallStrong),
                Value("", TextStyle.Small).Out(out Label level))
            .Gap(4).Pad(4, 0).Aligned(Align.Centre).Justified(Align.Centre)
            .With(new RankStepView { rankIndex = index, badge = badge, firstLevel = level, heldMark = held });
}
