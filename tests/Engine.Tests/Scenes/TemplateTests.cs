namespace Talvane.Engine.Tests.Scenes;

public sealed class TemplateTests : WorldTest
{
    [Fact]
    public void ACopyHasItsOwnRecordsAndPartsAndSharesTheRest()
    {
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
        copy.Raise();

        Assert.Equal((3f, 0f, 3f), (copy.Speed, copy.Distance, copy.SpeedAtCreate));
        Assert.Same(sheet.Curve, copy.Curve);
        Assert.Same(copy.Transform.Find("wheel"), copy.Rows[0].Target);
        Assert.Same(outside.Transform, copy.Rows[1].Target);
        Assert.Same(wheel, sheet.Rows[0].Target);
    }

    [Fact]
    public void ATemplateIsInertAndACopyWakesWhenItLeavesAnInactiveParent()
    {
        SceneObject template = Template.Of("a", root => root.AddChild("b").Add<Probe>());
        Assert.NotNull(template.GetInChildren<Probe>());
        Assert.Null(Scene.Find<Probe>(includeInactive: true));

        var pool = new SceneObject("pool");
        pool.SetActive(false);
        SceneObject copy = template.Instantiate(Vector3.One, Quaternion.Identity, pool.Transform);
        Assert.Equal("", Probe.TakeJournal());

        copy.Transform.SetParent(null);
        Assert.Equal("b.create b.enable", Probe.TakeJournal());
        Assert.Equal(Vector3.One, copy.Transform.Position);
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

        protected override void OnCreate() => SpeedAtCreate += Speed;
    }
}
