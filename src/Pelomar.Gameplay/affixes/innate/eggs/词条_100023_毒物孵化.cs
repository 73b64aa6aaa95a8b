namespace Pelomar.Gameplay;

/// <summary>Hatches into a bamboo-viper turret after 60 seconds.</summary>
public sealed class 词条_100023_毒物孵化() : TurretHatching(100023, "毒物孵化")
{
    protected override Template Turret => 预制体.竹叶青炮台;

    protected override void WhenDue() => 生成竹叶青();

    private void 生成竹叶青() => 生成召唤物();
}
