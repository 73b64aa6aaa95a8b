namespace Pelomar.Gameplay;

/// <summary>A unit that makes one full attack as soon as it is down and dies in the ordinary way 0.7 s later.</summary>
public abstract class OneShotUnit(int id, string name, float delay) : Affix(id, name, AffixFlags.Visible)
{
    private const float Lifetime = 0.7f;

    protected override void Apply()
    {
        After(delay, 单发);
        After(Lifetime, 自杀);
    }

    private void 单发()
    {
        Log.Info("测试破甲");
        攻击模块?.触发一次攻击();
    }

    private void 自杀() => KillCarrier();
}
