namespace Pelomar.Tests;

public sealed class SmoothingTests
{
    // A short smoothing whose step is long beside it, a slow one, and three steps that would swing past their target.
    [Theory]
    [InlineData(1f, 0f, 0f, 0.02f, 0.02f, 0.441176f, -29.411764f)]
    [InlineData(-2f, 1f, 4f, 0.5f, 0.1f, -1.547190f, 4.826255f)]
    [InlineData(0.5f, 0f, -60f, 0.1f, 0.02f, 0f, 0f)]
    [InlineData(-0.5f, 0f, 60f, 0.1f, 0.02f, 0f, 0f)]
    [InlineData(3f, 5f, 500f, 0.1f, 0.02f, 5f, 0f)]
    public void ASpringStepEasesTowardsTheTargetAndNeverPassesIt(
        float from, float to, float velocity, float smoothTime, float delta, float expected, float expectedVelocity)
    {
        var result = Maths.SmoothDamp(from, to, ref velocity, smoothTime, delta);
        Assert.Equal(expected, result, 0.0001f);
        Assert.Equal(expectedVelocity, velocity, 0.0001f);
    }
}
