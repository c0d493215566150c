namespace Headway.Tests;

public sealed class JointsTests
{
    [Fact]
    public void AFigureIsPosedOnlyWhenItsJointsAreReadAndThenAsItStandsNow()
    {
        var (reach, posings) = (0f, 0);
        var joints = new Joints(2, matrices =>
        {
            posings++;
            matrices[1] = Matrix4x4.CreateTranslation(reach, 0, 0);
        });

        // Out of sight for three frames: each pose is asked for, none worked out.
        foreach (var frame in new[] { 1f, 2f, 3f })
        {
            reach = frame;
            joints.Changed();
        }
        Assert.Equal(0, posings);

        // Drawn twice in one picture, as in the mirror and the scene, and once more in the next without a change.
        Assert.Equal(3f, joints.Current[1].Translation.X);
        Assert.Equal(3f, joints.Current[1].Translation.X);
        Assert.Equal(1, posings);

        reach = 4;
        joints.Changed();
        Assert.Equal(4f, joints.Current[1].Translation.X);
        Assert.Equal(2, posings);
    }
}
