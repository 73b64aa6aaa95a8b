namespace Pelomar.Gameplay;

/// <summary>Shows a page of the codex exactly while its tab is on.</summary>
public sealed class UI_图鉴_toggle : Component
{
    [Authored] public SceneObject 展示内容 = null!;

    protected override void OnFrame() => 展示内容.SetActive(Require<Toggle>().IsOn);
}
