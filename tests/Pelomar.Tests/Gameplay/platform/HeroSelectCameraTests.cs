/*
 * Checks at which screen shape the height component moves the camera closer: from a half height of
 * 5, a 1920 by 1080 screen (about 1.778) gives 3.85, while 1770 by 1000 (exactly 1.77) keeps 5.
 */
namespace Pelomar.Tests;

public sealed class HeroSelectCameraTests : WorldTest
{
    private const float SceneHalfHeight = 5f;

    [Theory]
    [InlineData(1920, 1080, 3.85f)]
    [InlineData(2560, 1080, 3.85f)]
    [InlineData(1770, 1000, SceneHalfHeight)]
    [InlineData(1024, 768, SceneHalfHeight)]
    public void OnlyAScreenWiderThanOnePointSevenSevenBringsTheCameraCloser(int width, int height, float halfHeight)
    {
        Display.Size = new(width, height);
        EnterScene();
        var camera = SceneObject.Create("camera").Add<Camera>();
        camera.HalfHeight = SceneHalfHeight;
        Make<移动端UI_选角界面_镜头高度>(made => made.摄像头 = camera);
        Frames();

        Assert.Equal(halfHeight, camera.HalfHeight);
    }
}
