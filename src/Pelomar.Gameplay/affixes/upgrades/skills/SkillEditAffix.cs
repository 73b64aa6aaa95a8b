namespace Pelomar.Gameplay;

/// <summary>
/// Tunes the signature skill of its own unit: when it starts, or <paramref name="delay"/> seconds later, it finds the
/// skill on the same object and changes its fields. On a unit without the skill it only registers. Its change stays
/// when it is removed.
/// </summary>
public abstract class SkillEditAffix<TSkill>(int id, string name, float delay = 0f) : Affix(id, name, AffixFlags.Visible | AffixFlags.Lasting)
    where TSkill : Component
{
    protected override void Apply()
    {
        if (delay > 0f)
        {
            After(delay, 延迟判断);
        }
        else
        {
            延迟判断();
        }
    }

    /// <summary>The change, made once on the skill that the unit carries.</summary>
    protected abstract void Edit(TSkill skill);

    private void 延迟判断()
    {
        if (Get<TSkill>() is { } skill)
        {
            Edit(skill);
        }
    }
}
