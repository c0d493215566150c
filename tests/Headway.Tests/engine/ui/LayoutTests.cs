/*
 * Checks how boxes are placed, how text is measured and what gets painted. A test builds nodes
 * with the Kit helpers, shows them and compares their rectangles with sums worked out by hand or
 * with each other, or reads the vertices that Overlays.Paint returns. Rectangles are measured from
 * the bottom left, and in the starting window of 1280 by 720 one unit is one pixel. The last test
 * plays whole frames with painting to show that a steady screen allocates no memory.
 */
using static Headway.Content.Kit;

namespace Headway.Tests;

public sealed class LayoutTests
{
    [Fact]
    public void AnchoredBoxesKeepTheirCornersAndScaleWithTheWindow() => TestWorld.Run(world =>
    {
        var corner = Block(100, 50).At(Anchor.TopRight).Nudged(-24, -24);
        var cover = Layer().Stretched(10);
        world.Show(corner, cover);
        // Counted from the right and top edges: 1280 - 24 - 100 = 1156 and 720 - 24 - 50 = 646.
        Assert.Equal(new Area(1156, 646, 1256, 696), corner.Rect());

        // The scale is the smaller of the window's ratios to 1280 by 720. Here it is min(2.69, 2)
        // = 2, so the box is 200 wide and 48 from the edges; at 1280 by 960 it is min(1, 1.33) =
        // 1, and the cover keeps its margin of 10.
        Display.Resize(3440, 1440);
        Assert.Equal(new Area(3192, 1292, 3392, 1392), corner.Rect());
        Display.Resize(1280, 960);
        Assert.Equal(new Area(10, 10, 1270, 950), cover.Rect());
    });

    /// <summary>
    /// A frame right after a picture takes the boxes as the picture placed them, so what changed between the two must
    /// place them again.
    /// </summary>
    [Fact]
    public void AFrameAfterAPictureSeesTheWindowAndTheTextChangedSince() => TestWorld.Run(world =>
    {
        var corner = Block(100, 50).At(Anchor.TopRight).Nudged(-24, -24);
        var figure = Value("54").Out(out Label label).At(Anchor.BottomLeft);
        world.Show(corner, figure);
        Overlays.Paint();
        Display.Resize(3440, 1440);
        world.Frames(1);
        Assert.Equal(new Area(3192, 1292, 3392, 1392), Box.Of(corner).ScreenRect);

        var width = Box.Of(figure).ScreenRect.Size.X;
        Overlays.Paint();
        label.Text = "54 000";
        world.Frames(1);
        Assert.True(Box.Of(figure).ScreenRect.Size.X > width);
    });

    [Fact]
    public void StacksAndGridsFollowTheirContentAsItChanges() => TestWorld.Run(world =>
    {
        var (left, growing, right) = (Block(40, 20), Block(Box.Auto, 10).Grow(), Block(60, 30));
        var tiles = Tiles(2, Block(0, 10), Block(0, 25), Block(0, 5).Out(out Node third));
        var column = Column(Row(left, growing, right), tiles).Pad(10).Width(232).At(Anchor.BottomLeft);
        world.Show(column);
        // From top to bottom: padding, the row's tallest box, the column's gap, the tiles' two
        // rows with a gap of 12 between them, and padding.
        Assert.Equal(new Vector2(232, 10 + 30 + 8 + 25 + 12 + 5 + 10), column.Rect().Size);
        // Inside the padding 212 are left; less 40, 60 and two gaps of 8, the growing box gets 96,
        // from 58 to 154. Each tile takes (212 - 12) / 2 = 100.
        Assert.Equal(new Area(58, 70, 154, 80), growing.Rect());
        Assert.Equal(new Area(10, 10, 110, 15), third.Rect());

        (right.Active, third.Active) = (false, false);
        left.MoveToEnd();
        // Hidden boxes leave neither room nor gap: the growing box now comes first with 212 - 40 -
        // 8 = 164, and the column shrinks to 10 + 20 + 8 + 25 + 10 = 73.
        Assert.Equal(new Area(10, 48, 174, 58), growing.Rect());
        Assert.Equal(73, column.Rect().Size.Y);
    });

    [Fact]
    public void AFloatOrALayoutSwitchedOffOrOnIsSeenAtTheNextRefresh() => TestWorld.Run(world =>
    {
        var (first, second) = (Block(40, 20), Block(60, 30));
        var row = Row(first, second).At(Anchor.BottomLeft);
        world.Show(row);
        var inRow = second.Rect();

        Box.Of(second).Floats = true;
        // A floating box is no longer set beside its neighbour, so the two centres meet; the same
        // happens below when the whole stack is off.
        Assert.Equal(first.Rect().Centre.X, second.Rect().Centre.X);
        Box.Of(second).Floats = false;
        Assert.Equal(inRow, second.Rect());

        row.Require<Stack>().Enabled = false;
        Assert.Equal(first.Rect().Centre.X, second.Rect().Centre.X);
        row.Require<Stack>().Enabled = true;
        Assert.Equal(inRow, second.Rect());
    });

    [Fact]
    public void TextWidensItsBoxThenWrapsThenShrinksAndAtLastOverflows() => TestWorld.Run(world =>
    {
        var free = Value("111").Out(out Label freeLabel);
        var wrapped = Column(Value("Mind the gap, please", TextStyle.Body).Wrapping()).Width(110);
        var boxed = Value("Announcement", TextStyle.Body).Width(90).Out(out Label boxedLabel);
        world.Show(free, wrapped, boxed);

        var narrow = free.Rect().Size.X;
        freeLabel.Text = "808";
        // These digits share one width, so a changing number keeps its box until it gains a digit.
        Assert.Equal(narrow, free.Rect().Size.X);
        freeLabel.Text = "8080";
        Assert.True(free.Rect().Size.X > narrow);
        Assert.InRange(wrapped.Rect().Size.Y, 40, 44);
        Assert.False(boxedLabel.Overflows);
        // A MinSize of 0 turns the shrinking off, so the text that fitted before now overflows.
        boxedLabel.MinSize = 0;
        Assert.True(boxedLabel.Overflows);
    });

    [Theory]
    [InlineData("駅駅駅駅駅駅", 2)]
    [InlineData("駅駅駅。駅駅", 3)]
    [InlineData("駅駅駅っ駅駅", 3)]
    [InlineData("駅駅「駅駅駅", 3)]
    public void JapaneseBreaksAnywhereButKeepsMarksWithTheirLetters(string text, int lines) => TestWorld.Run(world =>
    {
        // Three letters fill the width of 50, so six give two lines. A mark such as 。 may not
        // begin a line and 「 may not end one, so a letter moves with it: 駅駅, then 駅。駅, then 駅
        // makes three.
        var threeLettersWide = Column(Value(text, TextStyle.Body).Wrapping()).Width(50);
        world.Show(threeLettersWide);
        Assert.Equal(lines, MathF.Round(threeLettersWide.Rect().Size.Y / 22));
    });

    [Theory]
    [InlineData("ja-JP", "JP")]
    [InlineData("zh-CN", "SC")]
    [InlineData("ko-KR", "KR")]
    public void SharedLettersTakeTheFormsOfTheSystemsLanguage(string locale, string region) => TestWorld.Run(world =>
    {
        world.Host.Locale = locale;
        // A letter that the game shows in every language: the rivals' names are not translated.
        var family = SystemFonts.For("駅", Fonts.Get(FontWeight.Bold).Typeface).FamilyName;
        Assert.NotEqual("Inter", family);
        Assert.Equal($"Noto Sans CJK {region}", family);
    });

    [Fact]
    public void KerningTightensPairsAndBoldTagsTakeNoRoom() => TestWorld.Run(world =>
    {
        var (pair, apart, tagged, bold) =
            (Huge("AV"), Row(Huge("A"), Huge("V")).Gap(0), Value("<b>Go</b>", TextStyle.Body), Value("Go"));
        world.Show(pair, apart, tagged, bold);
        Assert.True(pair.Rect().Size.X < apart.Rect().Size.X - 3);
        Assert.Equal(bold.Rect().Size, tagged.Rect().Size);

        static Node Huge(string text) => Value(text, TextStyle.Huge);
    });

    [Fact]
    public void NothingIsPaintedOutsideAClipperOrInAFadedGroup() => TestWorld.Run(world =>
    {
        var clipper = Piece("clipper", new Clipper()).Size(50, 10)
            .With(Patch(Theme.Text, 14).Size(200, 80), Value("Wider than the clipper"));
        world.Show(clipper, Layer(Block(500, 500)).With(new AlphaGroup { Alpha = 0 }));

        var points = Overlays.Paint().Vertices.ToArray().Select(vertex => vertex.Position).ToList();
        // The vertices themselves are cut to the clipper's 50 by 10, and the group with Alpha 0
        // adds none; otherwise the bounds would come out larger.
        Assert.Equal(clipper.Rect(), new Area(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max)));
    });

    /// <summary>
    /// An outline's sides are clear past the line: its quads keep to the line and one pixel more, and still reach the
    /// shape's edge all round, on the outside.
    /// </summary>
    [Fact]
    public void AnOutlinesQuadsKeepToTheLine() => TestWorld.Run(world =>
    {
        const int Line = 2;
        var ring = Piece("ring", new Picture { Colour = Colour.Clear, Radius = 14, Outline = Line }).Size(200, 80);
        world.Show(ring);
        var quads = Overlays.Paint().Vertices.ToArray().Chunk(4)
            .Select(quad => new Area(Vector2.Min(quad[0].Position, quad[2].Position),
                Vector2.Max(quad[0].Position, quad[2].Position)))
            .ToList();

        var (rect, line, corner) = (Box.Of(ring).ScreenRect, Line * Display.Density, 14 * Display.Density);
        // At one pixel a unit the straight sides take 2 * (200 + 80 - 56) * 3 = 1344 and the four
        // corner squares 784, so the limit below is 2129, where one quad over the whole shape
        // would take 16000.
        var sides = 2 * (rect.Size.X + rect.Size.Y - 4 * corner) * (line + 1);
        Assert.InRange(quads.Sum(quad => quad.Size.X * quad.Size.Y), 1, sides + 4 * corner * corner + 1);
        Vector2[] edges = [new(0.5f, 0), new(0.5f, 1), new(0, 0.5f), new(1, 0.5f)];
        foreach (var edge in edges)
        {
            var inward = Vector2.Normalize(new Vector2(0.5f) - edge);
            // Half a pixel inside the line's outer and inner rims, at the middle of each side.
            foreach (var depth in new[] { 0.5f, line - 0.5f })
                Assert.Contains(quads, quad => quad.Contains(rect.At(edge) + inward * depth));
        }
    });

    [Fact]
    public void AnAtlasThatFillsUpGrowsAndThePictureIsMadeAgain() => TestWorld.Run(world =>
    {
        world.Show(Enumerable.Range(0, 6).Select(i => Icon(Icons.Play, 600 + i)));
        var batch = Overlays.Paint();
        // Texture coordinates are fractions of the atlas: an icon that kept those from before the
        // atlas grew would come out too wide when multiplied by the new size.
        var widths = batch.Vertices.ToArray().Chunk(4).Select(quad => (quad[1].Uv.X - quad[0].Uv.X) * batch.Atlas.Size);
        Assert.Equal([600f, 601, 602, 603, 604, 605], widths);
    });

    [Fact]
    public void ASteadyScreenAllocatesNothing() => TestWorld.Run(world =>
    {
        var speed = Value("54").Out(out Label label);
        world.Show(Dialog("settings", speed, Spinner(), SliderBar("bar"), Switch("on"),
            PrimaryButton("drive", Icons.Play).OnKey(Key.Enter)));
        InputFeed.Hover(Display.Size / 2);
        Play(60);

        // Code runs unoptimised at first, and may allocate where its optimised form does not. The runtime swaps the
        // optimised form in on another thread, later on a busy machine, so the frames are played until it has. A
        // screen that allocates in every frame fails all the same.
        var givenUpAt = DateTime.UtcNow.AddSeconds(10);
        long allocated;
        do
        {
            // Counts this thread alone, so what the runtime allocates on others is left out. The
            // label's two texts are literals, so setting them adds no string of the test's own.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Play(60);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        while (allocated > 0 && DateTime.UtcNow < givenUpAt);

        Assert.Equal(0, allocated);

        void Play(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                label.Text = frame % 2 == 0 ? "54" : "100";
                GameLoop.Frame();
                Overlays.Paint();
            }
        }
    });

    private static Node Block(float width, float height) => Patch(Theme.Card).Size(width, height);
}
