/*
 * Checks what a copy of an object takes over, what it shares, and when its hooks run. Sheet has a
 * member for each kind of treatment: a plain value, a shared curve, a list of records, a run-time
 * field and an event. Copies handed out from a stock prepared in advance are held to the same
 * results as copies made on demand.
 */
namespace Talvane.Engine.Tests.Scenes;

public sealed class TemplateTests : WorldTest
{
    [Fact]
    public void ACopyHasItsOwnRecordsAndPartsAndSharesTheRest()
    {
        // Lies outside the copied tree, so a reference to it must stay as it is.
        var outside = new SceneObject("outside");
        var original = new SceneObject("car");
        Transform wheel = original.AddChild("wheel").Transform;
        Sheet sheet = original.Add(
            new Sheet
            {
                Speed = 3f,
                Curve = Curve.Linear((0f, 1f)),
                Rows = [new Row { Target = wheel }, new Row { Target = outside.Transform }],
                Distance = 50f,
            }
        );
        sheet.Changed += () => Assert.Fail("A listener was copied.");

        Sheet copy = sheet.Instantiate();
        // Would reach the failing listener above if the copy had taken it over.
        copy.Raise();

        // Distance is marked RunTime and falls back to 0. SpeedAtCreate is 3 because the copy
        // starts from 0 and adds its own Speed; had the original's 3 been carried over, it would
        // be 6.
        Assert.Equal((3f, 0f, 3f), (copy.Speed, copy.Distance, copy.SpeedAtCreate));
        Assert.Same(sheet.Curve, copy.Curve);
        // A reference into the copied tree is turned towards the matching part of the copy, while
        // the original's row keeps its own wheel.
        Assert.Same(copy.Transform.Find("wheel"), copy.Rows[0].Target);
        Assert.Same(outside.Transform, copy.Rows[1].Target);
        Assert.Same(wheel, sheet.Rows[0].Target);
    }

    [Fact]
    public void ATemplateIsInertAndACopyWakesWhenItLeavesAnInactiveParent()
    {
        SceneObject template = Template.Of("a", root => root.AddChild("b").Add<Probe>());
        Assert.NotNull(template.GetInChildren<Probe>());
        // A template is hidden even from a search that includes inactive objects.
        Assert.Null(Scene.Find<Probe>(includeInactive: true));

        var pool = new SceneObject("pool");
        pool.SetActive(false);
        // Under an inactive parent the copy runs no hooks until it is taken out.
        SceneObject copy = template.Instantiate(Vector3.One, Quaternion.Identity, pool.Transform);
        Assert.Equal("", Probe.TakeJournal());

        copy.Transform.SetParent(null);
        Assert.Equal("b.create b.enable", Probe.TakeJournal());
        Assert.Equal(Vector3.One, copy.Transform.Position);
    }

    [Fact]
    public void AStockedCopyIsNumberedPlacedAndFoundAsAFreshCopyWouldBe()
    {
        var (fresh, freshJournal) = CopyAfterOthers(stocked: false);
        // A new world, so that the ids of both runs can be compared as text.
        BeginWorld();
        var (fromStock, stockJournal) = CopyAfterOthers(stocked: true);

        Assert.Equal(fresh, fromStock);
        // Spelled out as well, because comparing the two journals alone would also pass if both
        // were wrong in the same way.
        Assert.Equal("car(Clone).create wheel.create car(Clone).enable wheel.enable", stockJournal);
        Assert.Equal(freshJournal, stockJournal);
    }

    [Fact]
    public void AStockRunsHooksOnlyWhenHandedOutAndThenCopiesAsBefore()
    {
        SceneObject template = Template.Of("car", root => root.Add<Probe>());
        // Only one copy is in stock, so the first call below uses it up and the second has to make
        // a new one.
        Template.Stock(template, 1);
        Assert.Equal("", Probe.TakeJournal());
        Assert.Null(Scene.Find<Probe>());

        Probe first = template.Get<Probe>()!.Instantiate(new Vector3(1f, 0f, 0f), Quaternion.Identity);
        Probe second = template.Get<Probe>()!.Instantiate(new Vector3(2f, 0f, 0f), Quaternion.Identity);

        Assert.Equal("car(Clone).create car(Clone).enable car(Clone).create car(Clone).enable", Probe.TakeJournal());
        Assert.Equal((1f, 2f), (first.Transform.Position.X, second.Transform.Position.X));
        // Stocking ahead must not change the order by age: the copies are found as they were
        // handed out.
        Assert.Equal([first, second], Scene.FindAll<Probe>());
    }

    // The ids of the copy's nodes and of what is made after it, the oldest probe found, and each position.
    private static (string, string) CopyAfterOthers(bool stocked)
    {
        SceneObject template = Template.Of(
            "car",
            root =>
            {
                root.Tag = "Vehicle";
                root.Add<Probe>();
                root.AddChild("wheel", new Vector3(0f, 0f, 2f)).Add<Probe>();
            }
        );
        // The stock is made before "older", so its copies would be found first if they counted as
        // existing from now on.
        if (stocked)
            Template.Stock(template, 2);
        Probe.TakeJournal();
        var street = new SceneObject("street");
        street.Transform.Position = new Vector3(5f, 0f, 0f);
        Probe older = Probe.On("older");
        // Gives the search by tag two candidates, which makes its answer depend on their order.
        older.Owner.Tag = "Vehicle";
        Probe.TakeJournal();

        SceneObject copy = template.Instantiate(new Vector3(10f, 0f, 0f), Quaternion.Identity, street.Transform);
        string journal = Probe.TakeJournal();
        // Its id shows whether handing out a copy uses up as many ids as making one.
        var after = new SceneObject("after");
        Transform wheel = copy.Transform.Find("wheel")!;
        string ids = string.Join(
            ' ',
            [
                copy.Id,
                copy.Transform.Id,
                copy.Get<Probe>()!.Id,
                wheel.Owner.Id,
                wheel.Get<Probe>()!.Id,
                after.Id,
                Scene.Find<Probe>()!.Owner.Name,
                Scene.FindWithTag("Vehicle")!.Name,
                copy.Transform.Position,
                wheel.Position,
                copy.Name,
            ]
        );
        return (ids, journal);
    }

    private sealed class Row
    {
        public Transform? Target;
    }

    private sealed class Sheet : Component
    {
        public Curve? Curve;
        public List<Row> Rows = [];

        [RunTime]
        public float Distance;

        public event Action? Changed;

        public float Speed { get; set; }
        public float SpeedAtCreate { get; private set; }

        public void Raise() => Changed?.Invoke();

        /// <summary>
        /// Adds instead of assigning, so that a value wrongly carried over from the original would
        /// show.
        /// </summary>
        protected override void OnCreate() => SpeedAtCreate += Speed;
    }
}
