/*
 * Shows 当前动力 as a floored number and a bar each frame, and passes the build mode to the animator
 * once the base car is placed.
 */
namespace Pelomar.Gameplay;

/// <summary>The hero's power, as two digits and a bar.</summary>
public sealed class 模块_动力UI : Component
{
    private const float FullBar = 20f;

    [Authored] public Label 界面动力UI = null!;
    [Authored] public Image 界面动力条UI = null!;
    public string 零 = "0";

    /// <summary>Shown once the base car is placed.</summary>
    public SceneObject? 隐藏的UI界面;

    private ShownNumber shown;

    protected override void OnFrame()
    {
        if (建造系统.是否放置基地车)
        {
            隐藏的UI界面?.SetActive(true);
        }

        显示玩家动力();
        建造模式UI变化();
    }

    public void 信息模式UI变化(bool 开关) => Get<Animator>()?.SetBool("是否信息模式", 开关);

    private void 显示玩家动力()
    {
        var power = Maths.Floor(模块_玩家_动力.当前动力);
        // The bar uses the unrounded power, so it moves between whole numbers; 5 fills a quarter.
        界面动力条UI.FillAmount = 模块_玩家_动力.当前动力 / FullBar;
        // With the default prefix, 7.8 reads "07" and 12 reads "12".
        shown.Show(界面动力UI, power, power < 10 ? 零 : "");
    }

    private void 建造模式UI变化()
    {
        if (建造系统.是否放置基地车)
        {
            Get<Animator>()?.SetBool("是否建造", 建造系统.是否建造模式);
        }
    }
}
