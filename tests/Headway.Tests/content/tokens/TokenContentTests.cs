namespace Headway.Tests;

public class TokenContentTests
{
    [Fact]
    public void EveryTokenOfTheCatalogueHasItsNamesAndAModelThatFitsTheStand() => TestWorld.Run(world =>
    {
        var json = Folder.Shipped.ReadText(TokenAssetBundleLoader.BundleName)!;
        var designs = TokenBundle.Read(json, TokenAssetBundleLoader.RootAsset);
        Assert.Equal(TokenCatalogue.All.Select(token => token.IdToken), designs.Select(design => design.Id));
        var table = Folder.Shipped.ReadText("Loc/tokens.xml")!;
        foreach (var (token, design) in TokenCatalogue.All.Zip(designs))
        {
            Assert.Contains($"\"{token.shortTokenName}\"", table);
            Assert.Contains($"\"{token.keyTokenName}\"", table);
            var model = TokenMint.Model(design);
            Assert.True(model.TriangleCount is > 2_000 and < 30_000, $"{design.Id}: {model.TriangleCount} triangles");
            Assert.InRange(model.Bounds.Max.X - model.Bounds.Min.X, 0.75f * TokenMint.MetresAcross, 1f);
        }
    });

    [Theory]
    [InlineData("disc")]
    [InlineData("blob 3")]
    [InlineData("disc NaN")]
    [InlineData("around 99999 disc 1")]
    [InlineData("around 400 around 400 disc 1")]
    [InlineData("icon no-such-icon 20")]
    [InlineData("path nonsense")]
    public void ABadFigureIsRefusedAsItIsRead(string figure) =>
        TestWorld.Run(world => Assert.Throws<InvalidDataException>(() => TokenFigures.Read(figure)));

    [Fact]
    public void TheFillOfAShapeLeavesItsHoleOpen()
    {
        List<List<Vector2>> loops =
        [
            [new(0, -10), new(10, 0), new(0, 10), new(-10, 0)],
            [new(-1, -2), new(3, -2), new(3, 1), new(-1, 1)],
        ];
        Assert.Equal(200 - 12, Contours.Fill(loops).Sum(patch => MathF.Abs(Outlines.SignedArea(patch))), precision: 3);
    }

    [Fact]
    public void FromEveryStationOfEveryLineThereAreAnchorsOnOpenPlatform() => TestWorld.Run(world =>
    {
        foreach (var layout in ShippedLines.All.Select(line => new LineLayout(line.File)))
        {
            foreach (var start in layout.Stations)
            {
                var anchors = TokenAnchors.Plan(layout, start, isForward: start != layout.Stations[^1]).ToList();
                Assert.NotEmpty(anchors);
                foreach (var (station, place) in anchors)
                {
                    Assert.Contains(station.Platforms, platform => platform.Grown(-1).Contains(place));
                    Assert.DoesNotContain(station.Furniture, piece => piece.Footprint.Grown(0.5f).Contains(place));
                }
            }
        }
    });
}
