/*
 * Shortly after the start, checks whether the vertical scrollbar is active; if so, it shows the
 * hint and runs a coroutine that moves the content panel until the bar reads 0. Disabling the
 * component cancels the pending check and stops the coroutine.
 */
namespace Pelomar.Gameplay;

/// <summary>Scrolls a long list down by itself once, to show that there is more.</summary>
public sealed class UI自动控制滚动试图 : Component
{
    private const float Step = 2;

    [Authored] public SceneObject 内容面板 = null!;
    [Authored] public SceneObject ScrollbarVertical = null!;
    [Authored] public SceneObject 滚动提示 = null!;

    private Routine? _autoScrollCoroutine;
    private bool _isScrolling;

    protected override void OnStart() => AfterRealTime(0.1f, BeginIfScrollable);

    protected override void OnDisabled()
    {
        Cancel(BeginIfScrollable);
        _autoScrollCoroutine?.Stop();
        _isScrolling = false;
    }

    private void BeginIfScrollable()
    {
        if (ScrollbarVertical.IsActiveSelf)
        {
            滚动提示.SetActive(true);
            _autoScrollCoroutine = Run(ScrollDown(ScrollbarVertical.Require<ScrollBar>()));
        }
    }

    private IEnumerator<Wait> ScrollDown(ScrollBar bar)
    {
        _isScrolling = true;
        yield return Wait.RealSeconds(1.4f);
        // The bar reads 0 at the list's lower end, so its value, not a distance, ends the
        // scrolling.
        while (_isScrolling && bar.Value > 0)
        {
            内容面板.Position += new Vector2(0, Step);
            yield return Wait.RealSeconds(0.05f);
        }

        滚动提示.SetActive(false);
        _isScrolling = false;
    }
}
