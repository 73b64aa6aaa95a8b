namespace Pelomar.Gameplay;

/// <summary>50 coins on entering a shop or craftsman scene from outside the shop.</summary>
public sealed class 词条_100245_金钱就是力量_总结() : Perk(100245, "金钱就是力量_总结", AffixFlags.Default)
{
    private const int Coins = 50;

    private static readonly int[] PayingScenes = [5, 17, 19, 21];

    protected override void Apply() => Partners.Find<事件管理器_系统>()?.事件_进入场景.Add(进入场景);

    private void 进入场景(int 场景ID)
    {
        if (!总结.地图存档.是否位于商店 && PayingScenes.Contains(场景ID))
        {
            总结.获得金钱(Coins);
        }
    }
}
