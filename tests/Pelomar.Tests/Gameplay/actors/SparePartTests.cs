/*
 * Gives each of these components one small check of its effect. Timed maps a component's name to a
 * setup that builds it and returns a condition; ItDoesItsJob runs the setup, requires the
 * condition to be false, waits 1.5 s and requires it to be true. The setups run inside the test
 * and not when the dictionary is filled, so each gets a scene of its own. Aiming needs a press and
 * a release and has its own test.
 */
namespace Pelomar.Tests;

/// <summary>Components that content may use but that no shipped scene or template does.</summary>
public sealed class SparePartTests : ActorTest
{
    private static readonly Sprite First = Sprite.Named("effects/flame"), Second = Sprite.Named("effects/heart");

    /// <summary>Each sets a component up, and returns what is false at first and true after a second and a half.</summary>
    private static readonly Dictionary<string, Func<Func<bool>>> Timed = new()
    {
        [nameof(模块_限时出现)] = () =>
        {
            var cue = Make<模块_限时出现>(made => (made.出现时间, made.出现物体) = (1f, made.Owner.AddChild("late").Inactive()));
            return () => cue.出现物体.IsActive;
        },
        [nameof(模块_幽灵子弹)] = () =>
        {
            var look = Make<SpriteRenderer>(made => made.Sprite = First);
            // Both times, 1 and 0.3, lie below the 1.5 s of the test, so by its end the second
            // sprite must be showing and fully faded.
            look.Owner.Add<模块_幽灵子弹>(ghost => (ghost.sprites, ghost.delta, ghost.定时消失时间) = ([First, Second], 1f, 0.3f));
            return () => look.Sprite == Second && look.Colour.A == 0f;
        },
        [nameof(相对坐标动画修改)] = () =>
        {
            // The second figure is added to the first: (2, 0) and (0, 1) make (2, 1).
            var mover = Make<相对坐标动画修改>(made => (made.Position, made.positon) = (new(2f, 0f), new(0f, 1f)));
            return () => mover.Position == new Vector2(2f, 1f);
        },
        [nameof(模块_随机场景细节)] = () =>
        {
            var picker = Make<模块_随机场景细节>(made =>
            {
                made.随机细节 = [made.Owner.AddChild("a").Inactive(), made.Owner.AddChild("b").Inactive()];
                // The empty second gate must be passed over without failing.
                made.出怪口 = [made.Owner.AddChild("gate"), null];
                made.出怪口1坐标 = [new(1f, 0f), new(2f, 0f)];
            });
            // Exactly one layout may be active, the one at the drawn index. The gate takes the
            // place with the same index, and those lie at x 1 and 2, hence the index plus 1.
            return () => picker.随机细节.Count(layout => layout.IsActive) == 1 && picker.随机细节[picker.随机数].IsActive
                && picker.出怪口[0]!.Position.X == picker.随机数 + 1f;
        },
        [nameof(滕曼旋转)] = () =>
        {
            var vine = SceneObject.Create("vine");
            Make<滕曼旋转>(made => made.滕曼旋转列表.Add(new() { 物体列表 = [vine] }));
            // 6 after 1.5 s is 4 a second on average, at the component's default setting.
            return () => MathF.Abs(vine.Rotation - 6f) < 0.2f;
        },
        [nameof(开始时触发)] = () =>
        {
            var raised = 0;
            // The handler is added after the component is made, so the event must wait for a later
            // frame, and it may come only once.
            Make<开始时触发>().开始时触发事件.Add(() => raised++);
            return () => raised == 1;
        },
        [nameof(监听_输入触发)] = () =>
        {
            var (raised, hotkey) = (0, new 监听_输入触发.输入触发类 { 按键 = Key.F });
            hotkey.触发事件.Add(() => raised++);
            Make<监听_输入触发>().输入事件列表.Add(hotkey);
            // The key stays down for the whole 1.5 s, so a count of 1 also shows that holding it
            // does not repeat the event.
            Input.Keyboard.Press(Key.F);
            return () => raised == 1;
        },
        [nameof(模块_枪状态机)] = () =>
        {
            var gun = SceneObject.Create("枪").With<SpriteRenderer>().With<Animator>().With<模块_枪状态机>();
            // In build mode the gun must be invisible, while the held button still sets its
            // shooting flag.
            建造系统.是否建造模式 = true;
            Input.Mouse.Press(MouseButton.Left);
            return () => gun.Require<Animator>().GetBool(AnimationFlags.是否射击) && !gun.Require<Renderer>().Enabled;
        },
        [nameof(list删除测试)] = () =>
        {
            var bench = Make<list删除测试>(made => made.list = [1, 2, 3]);
            return () => bench.list.Count == 0;
        },
        [nameof(本地化测试脚本)] = () =>
        {
            var probe = Make<本地化测试脚本>();
            return () => probe.返回文本 == "空";
        },
    };

    /// <summary>
    /// Taken from the keys, so a new entry in Timed becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> Names => [.. Timed.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ItDoesItsJob(string component)
    {
        var isDone = Timed[component]();
        // Guards against a condition that holds from the start and would prove nothing.
        Assert.False(isDone());

        Seconds(1.5f);
        Assert.True(isDone());
    }

    [Fact]
    public void AimingWithTheRightButtonRootsTheHero()
    {
        var walking = Hero(0).Owner.Add<模块_移动属性>(made => made.移动速度 = 5f);
        Make<新角色瞄准>();
        Input.Mouse.Press(MouseButton.Right);
        Frames(2);
        Assert.Equal(0f, walking.移动速度);

        Input.Mouse.Release(MouseButton.Right);
        Frames(2);
        // The speed from before the aiming must come back, so it has to be remembered while the
        // button is down.
        Assert.Equal(5f, walking.移动速度);
    }
}
