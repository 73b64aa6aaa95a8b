namespace Pelomar.Gameplay;

/// <summary>The main menu's guard against overwriting a saved run.</summary>
public sealed class 开始菜单继续游戏 : Component
{
    /// <summary>The continue button.</summary>
    [Authored] public Button 按钮 = null!;

    [Authored] public SceneObject 覆盖存档提示面板 = null!;

    private static bool HasSavedRun => 存档脚本.On(常数类.命名_单局存档)?.是否存在存档() == true;

    protected override void OnStart()
    {
        if (!HasSavedRun)
        {
            按钮.Interactable = false;
        }
    }

    /// <summary>The new-run button: asks first when a run is saved.</summary>
    public void 覆盖存档提示()
    {
        if (HasSavedRun)
        {
            覆盖存档提示面板.SetActive(true);
        }
        else
        {
            场景函数.切换选择英雄();
        }
    }
}
