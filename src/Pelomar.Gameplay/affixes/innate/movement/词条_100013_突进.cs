namespace Pelomar.Gameplay;

/// <summary>Lunges at whoever it hates most when first hurt, at half health, or for every 100 health lost.</summary>
public sealed class 词条_100013_突进() : Affix(100013, "突进", AffixFlags.DefaultVisible)
{
    private static readonly Vector4 Lunge = new(0f, 0f, -100f, 0.5f);

    private void 百分比生命阶段(Vector2 参数)
    {
        if (参数.X is 0.99f or 0.5f)
        {
            Lunged();
        }
    }

    private void 损失生命阶段(Vector2 参数)
    {
        if (参数.X == 100f)
        {
            Lunged();
        }
    }

    // A blow that kills it outright also passes its stages: a body falls where it stands.
    private void Lunged()
    {
        if (!基本属性.HasFallen)
        {
            Send(消息.受到击退, Lunge);
        }
    }
}
