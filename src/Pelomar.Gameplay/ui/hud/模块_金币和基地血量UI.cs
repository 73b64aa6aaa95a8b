namespace Pelomar.Gameplay;

/// <summary>The run's money with the level's pending reward, and the base car's health.</summary>
public sealed class 模块_金币和基地血量UI : Component
{
    [Authored] public Label 基地血量Text = null!;
    public Label? HealthCapText;
    [Authored] public Image 基地血量 = null!;
    [Authored] public Label 金币 = null!;

    private 奖励列表脚本? 奖励;
    private 模块_基本属性? 基地属性;
    private ShownNumber health, cap, money, pending;

    protected override void OnStart()
    {
        奖励 = Partners.Find<奖励列表脚本>();

        // A client's run holds the host's figure, as the host tells it; the car itself follows once it arrives.
        health.Show(基地血量Text, Maths.Floor(Partners.总结.当前基地血量));

        Partners.战斗事件.事件_基地车生成.Add(显示基地血量);
    }

    protected override void OnFrame()
    {
        显示金币数量();
        更新基地血量();
    }

    /// <summary>
    /// The car's health as the battle shows it: rounded, and never below nothing, which a co-op client's own view of
    /// the fight can take its copy to before the host's figures arrive.
    /// </summary>
    public static int ShownHealth(模块_基本属性 car) => Math.Max(Maths.Round(car.当前生命值), 0);

    public void 显示基地血量(SceneObject 基地车)
    {
        基地属性 = 基地车.Get<模块_基本属性>();
        更新基地血量();
    }

    private void 显示金币数量()
    {
        var (owned, reward) = (Partners.总结.当前金钱数, 奖励?.金币奖励 ?? 0);
        if (money.Changes(owned) | pending.Changes(reward))
        {
            金币.Text = $"{owned}<color=#FFFD52>+{reward}</color>";
        }
    }

    private void 更新基地血量()
    {
        if (基地属性 is null)
        {
            return;
        }

        health.Show(基地血量Text, ShownHealth(基地属性));
        cap.Show(HealthCapText, Maths.Round(基地属性.当前生命值上限), "/ ");
        基地血量.FillAmount = 基地属性.当前生命值 / 基地属性.当前生命值上限;
    }
}
