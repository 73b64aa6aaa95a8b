using static Pelomar.Gameplay.Steam联机管理器;
using static Pelomar.Tests.CoopStage;

namespace Pelomar.Tests;

/// <summary>A client that is still loading the battle, or whose game stands still a while, while the host plays on.</summary>
public sealed class LateClientTests : CoopTest
{
    private static int Coins => SceneObject.Roots().Count(root => root.IsActive && root.Template?.Name == "硬币");

    // The host rolls where a falling unit's coins lie and tells the client's copy, which goes soon after its death.
    [Fact]
    public void CoinsOfAUnitThatFellBeforeThePartnerHadLoadedTheBattleLieOnItsSideToo()
    {
        OnBoth(static () => _ = new Template("钱袋", made => made
            .With<模块_基本属性>(basics => basics.花费 = 3).With<模块_死亡>().With<词条_100240_浣熊之手>().With<联机_单位属性同步>()));
        Guest.Do(static () => Partners.总结.Owner.GetOrAdd<Stalls>().Seconds = 3f);
        场景函数.切换场景(Field);
        AwaitHost(() => Scenes.ActiveIndex == Field && SceneObject.Find(常数类.命名_世界) is not null);

        var purse = Coop.Share(AssetCatalogue.Find<Template>("钱袋")!.Create(Vector2.One));
        Frames();
        Assert.False(玩家_客户端!.IsInScene);
        purse.Require<模块_基本属性>().当前生命值 = 0f;
        AwaitHost(() => !purse.IsAlive && Coins == 3);

        AwaitGuest(static () => Coins == 3);
    }

    /// <summary>Holds the game up once, in its next frame.</summary>
    public sealed class Stalls : Component
    {
        public float Seconds;

        protected internal override void OnFrame()
        {
            if (Seconds > 0f)
            {
                Thread.Sleep(TimeSpan.FromSeconds(Seconds));
                Seconds = 0f;
            }
        }
    }
}
