namespace Pelomar.Gameplay;

/// <summary>
/// An upgrade of a unit that taunts: it acts on the friends within its taunt's reach, and a unit without the taunt aura
/// or the scan gets nothing from it.
/// </summary>
public abstract class TauntAuraAffix(int id, string name) : AuraAffix(id, name)
{
    public 模块_光环_仇恨? 仇恨光环;

    protected override float Radius => 仇恨光环?.光环范围 ?? 0f;

    public void 光环效果()
    {
        if (仇恨光环 is not null)
        {
            AffectFriends();
        }
    }

    protected override void Apply()
    {
        base.Apply();
        仇恨光环 = Get<模块_光环_仇恨>();
        光环范围 = Radius;
    }
}
