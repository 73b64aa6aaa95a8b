namespace Pelomar.Content;

/// <summary>
/// Lets a fallen boss shudder, burst and sink where it stood, instead of vanishing with the squash of the small fry.
/// What falls is a likeness, so that the boss itself can go whenever its own rules say.
/// </summary>
public sealed class BossFall : Component
{
    public const float Seconds = 1.6f;

    private static readonly Vector2[] Blasts = [new(-0.6f, 0.9f), new(0.7f, 1.5f), new(-0.2f, 2.1f)];

    public static readonly Template 倒下的首领 = new(nameof(倒下的首领), fall => fall
        .With<SortingGroup>()
        .Child(Figures.Trunk, trunk => trunk.At(0f, -Figures.Sink).Child("图", body => body.With<SpriteRenderer>()))
        .Playing(Falling)
        .With<词条_100034_定时销毁>(end => end.计时器 = Seconds + 0.1f));

    private static StateMachine Falling => field ??= StateMachine.Playing(new Clip(Seconds)
        .Turn(Figures.Trunk, [0f, -6f, 6f, -8f, 8f, -6f, 0f, 0f, 0f])
        .Stretch(Figures.Trunk, [1f, 1f, 1f, 1f, 1f, 1.05f, 1.3f, 1.5f, 1.6f], [1f, 1f, 1f, 1f, 1f, 0.9f, 0.5f, 0.2f, 0.05f])
        .Set<SortingGroup>("", [1f, 1f, 1f, 1f, 1f, 1f, 1f, 0.6f, 0f], (group, opacity) => group.Opacity = opacity)
        .Call(0.15f, fall => Blast(fall, 0))
        .Call(0.35f, fall => Blast(fall, 1))
        .Call(0.55f, fall => Blast(fall, 2))
        .Call(0.72f, fall =>
        {
            粒子对象池.Play(Effects.震地爆炸, fall.Position)?.LocalScale = new Vector2(3f);
            粒子对象池.Play(Effects.机械残骸, fall.Position + new Vector2(0f, 0.6f));
        }));

    private void 死亡触发()
    {
        if (Owner.FindChild(Figures.Trunk) is not { } trunk)
        {
            return;
        }

        var likeness = 倒下的首领.Create(Position);
        var (body, copy) = (Owner.BodyRenderer, likeness.FindChild(Figures.Drawing)!.Require<SpriteRenderer>());
        (copy.Sprite, copy.FlipX, copy.Layer) = (body.Sprite, body.FlipX, body.Layer);

        // At the size that it is drawn at: a king that has grown or shrunk carries its size on its own object.
        likeness.LocalScale = Owner.Scale;
        likeness.FindChild(Figures.Trunk)!.LocalScale = trunk.LocalScale;
        trunk.SetActive(false);
    }

    private static void Blast(SceneObject fall, int index) =>
        粒子对象池.Play(Effects.火焰爆炸, fall.Position + Blasts[index])?.LocalScale = new Vector2(1.4f);
}
