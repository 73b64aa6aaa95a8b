/*
 * Checks how a message reaches the methods of an object's components, and how callback lists treat
 * listeners that join, leave or die. The nested components answer Knock with different overloads,
 * or count what they receive in Total. Text answers go to heard, which Answers clears and joins
 * into one line for comparison. The list tests compare Count, the live listeners, with Held, which
 * also takes in dead entries not yet dropped.
 */
namespace Pelomar.Tests;

public sealed class MessageTests : WorldTest
{
    /// <summary>
    /// Named without an argument takes its name from the field, so this field and the Knock methods
    /// below must be renamed together.
    /// </summary>
    [Carries(typeof(int), typeof(float), typeof(string), typeof(bool))]
    private static readonly Message Knock = Message.Named();

    [Carries]
    private static readonly Message Unheard = Message.Named();

    /// <summary>
    /// Static, so it outlives both the scene and the test instance, as the "static" case needs.
    /// </summary>
    private static readonly CallbackList<int> Lasting = new();

    private readonly List<string> heard = [];

    [Fact]
    public void EachComponentAnswersWithTheOverloadThatFitsBest()
    {
        var target = SceneObject.Create("target", made =>
        {
            made.Add<Inheritor>(listener => listener.Heard = heard);
            made.Add<FloatOnly>(listener => listener.Heard = heard);
            made.Add<Overloaded>(listener => listener.Heard = heard);
        });

        // Overloaded answers first although it was added last, with its int overload. Inheritor
        // follows with its bare method, and FloatOnly takes the 2 widened to a float.
        Assert.Equal("int 2, bare, float 2", Answers(() => target.Send(Knock, 2)));
        Assert.Equal("float 0.5, bare, float 0.5", Answers(() => target.Send(Knock, 0.5f)));
        // The type argument is object, yet the text overload answers: the value's own type
        // decides. FloatOnly has no fitting overload and stays silent.
        Assert.Equal("text x, bare", Answers(() => target.Send<object>(Knock, "x")));
        Assert.Equal("bare", Answers(() => target.Send(Knock, true)));
        Assert.Equal("bare", Answers(() => target.Send(Knock)));
    }

    [Fact]
    public void OnlyARequiredMessageThatNobodyAnswersIsLogged()
    {
        var target = Make<Counter>();

        // TrySend reports the lack of an answer by its result and logs nothing; Send logs one
        // warning.
        Assert.False(target.TrySend(Unheard));
        Assert.Empty(Game.Warnings);
        target.Send(Unheard);
        Assert.Contains("Unheard", Assert.Single(Game.Warnings));
    }

    [Fact]
    public void ACallbackListMayChangeWhileRaisedAndDropsDestroyedListeners()
    {
        var list = new CallbackList<int>();
        var (doomed, removed, late) = (Make<Counter>(), Make<Counter>(), Make<Counter>());
        // Raise(1) runs this callback first: removed leaves, late joins and doomed dies, so none
        // of the three Knocks hears the 1. Raise(10) then reaches late alone, which gives totals
        // of 0, 0 and 10 and one listener.
        list.Add(doomed, _ =>
        {
            // This makes a new delegate, which still matches the one added because delegates are
            // equal by target and method.
            list.Remove(removed.Knock);
            list.Add(late.Knock);
            doomed.Detach();
        });
        list.Add(doomed.Knock);
        list.Add(removed.Knock);

        list.Raise(1);
        list.Raise(10);

        Assert.Equal((0, 0, 10, 1), (doomed.Total, removed.Total, late.Total, list.Count));
    }

    [Fact]
    public void AListThatIsNeverRaisedLetsGoOfItsDestroyedListenersSoon()
    {
        // A crowd joins, most of it dies, and passers-by join and die one after another, as walkers do in battle.
        var list = new CallbackList<int>();
        var crowd = Enumerable.Range(0, 1000).Select(_ => Make<Counter>()).ToList();
        crowd.ForEach(member => list.Add(member.Knock));
        crowd.Skip(100).ToList().ForEach(member => member.Owner.Destroy());
        for (var i = 0; i < 500; i++)
        {
            var passer = Make<Counter>();
            list.Add(passer.Knock);
            passer.Owner.Destroy();
        }

        // Nothing has been raised yet, so joining alone must have cleared the dead. Of 1500
        // entries 100 are alive, and at most 17 dead ones may linger.
        Assert.InRange(list.Held, 100, 117);
        list.Raise(1);
        Assert.Equal(Enumerable.Repeat(1, 100), crowd.Take(100).Select(member => member.Total));
        Assert.Equal(100, list.Count);
    }

    // A list that outlives a scene may not be raised or joined again for long, as one that only a battle raises: the
    // listeners of the scene that was left must not hold its objects until then.
    [Theory]
    [InlineData("static")]
    [InlineData("service")]
    [InlineData("kept object")]
    public void TheListsThatOutliveASceneLetGoOfItsListenersAsItIsLeft(string holder)
    {
        var keeper = SceneObject.Create("keeper", made => made.OutlivesScene = true).Add<Keeper>();
        var member = Make<Counter>();
        switch (holder)
        {
            case "static":
                Lasting.Add(member, _ => { });
                break;
            case "service":
                Localisation.LocaleChanged.Add(member, () => { });
                break;
            default:
                keeper.Changed.Add(member, () => { });
                break;
        }

        Scenes.Load(new Scene(998, "bare", _ => { }));
        Frames();

        var (live, held) = holder switch
        {
            "static" => (Lasting.Count, Lasting.Held),
            "service" => (Localisation.LocaleChanged.Count, Localisation.LocaleChanged.Held),
            _ => (keeper.Changed.Count, keeper.Changed.Held),
        };
        // Compared with each other and not with zero, since a list may have other live listeners;
        // equality means no dead entry is left.
        Assert.Equal(live, held);
    }

    [Fact]
    public void SendingRaisingAndRepeatingAllocateNothing()
    {
        var counter = Make<Counter>();
        var list = new CallbackList<int>();
        list.Add(counter.Knock);
        counter.Every(0f, 0.01f, () => counter.Knock(1));

        Assert.Equal(0, Allocated(() => counter.Send(Knock, 1)));
        Assert.Equal(0, Allocated(() => list.Raise(1)));
        Assert.Equal(0, Allocated(() => Frames(30)));
        // The expected total takes five runs of each measured action: 5 sends, 5 raises, and 5 ×
        // 30 = 150 frames, which at 60 a second last 2.5 s, or 250 ticks of 0.01 s.
        Assert.Equal(5 + 5 + 250, counter.Total, tolerance: 1.0);
    }

    private string Answers(Action send)
    {
        heard.Clear();
        send();
        return string.Join(", ", heard);
    }

    private abstract class Listener : Component
    {
        public List<string> Heard = [];
    }

    private class Bare : Listener
    {
        /// <summary>
        /// Private in the base class, yet Inheritor must answer with it, so the search for methods
        /// has to include base types.
        /// </summary>
        private void Knock() => Heard.Add("bare");
    }

    private sealed class Inheritor : Bare;

    private sealed class FloatOnly : Listener
    {
        private void Knock(float amount) => Heard.Add($"float {amount}");
    }

    private sealed class Overloaded : Listener
    {
        /// <summary>
        /// Marks one overload, but the whole component moves ahead: its int and text answers come
        /// first as well.
        /// </summary>
        [HearsFirst]
        private void Knock(float amount) => Heard.Add($"float {amount}");

        private void Knock(int amount) => Heard.Add($"int {amount}");

        private void Knock(string text) => Heard.Add($"text {text}");
    }

    private sealed class Keeper : Component
    {
        public CallbackList Changed { get; } = new();
    }

    private sealed class Counter : Component
    {
        public int Total;

        public void Knock(int amount) => Total += amount;
    }
}
