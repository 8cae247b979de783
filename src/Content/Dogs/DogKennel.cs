using Talvane.Content.Effects;
using Talvane.Content.Modelling;
using Talvane.Content.Sounds;
using Talvane.Content.Weapons;
using Talvane.Game.Ai;

namespace Talvane.Content.Dogs;

/// <summary>Every companion dog: its breed, its template and its sheet, and the rules by which they all level up.</summary>
public static class DogKennel
{
    public const string DefaultDogID = "biscuit";

    /// <summary>Seconds from the decision to bite to the snap, which is where the bite clip closes its jaws.</summary>
    private const float AttackTime = 0.3f;

    public static readonly DogBreed Terrier = new("Terrier", Palette.Cream, Palette.White)
    {
        LegLength = 0.3f,
        BodyLength = 0.46f,
        Chest = 0.14f,
        Girth = 0.115f,
        Tuck = 0.3f,
        LegThickness = 0.042f,
        NeckLength = 0.16f,
        HeadSize = 0.95f,
        Snout = 0.1f,
        UprightEars = true,
        EarSize = 0.8f,
        TailLength = 0.2f,
        TailCarriage = 70f,
        Saddle = Palette.Brown,
        WalkSpeed = 2.2f,
        RunSpeed = 6.5f,
    };

    public static readonly DogBreed Setter = new("Setter", Palette.HairRed, Palette.Ochre)
    {
        LegLength = 0.44f,
        BodyLength = 0.6f,
        Chest = 0.16f,
        Girth = 0.12f,
        Tuck = 0.5f,
        LegThickness = 0.045f,
        NeckLength = 0.22f,
        HeadSize = 1f,
        Snout = 0.16f,
        EarSize = 1.2f,
        TailLength = 0.42f,
        TailCarriage = -15f,
        WalkSpeed = 2.5f,
        RunSpeed = 8f,
    };

    public static readonly DogBreed Shepherd = new("Shepherd", Palette.Ochre, Palette.Sandstone)
    {
        LegLength = 0.5f,
        BodyLength = 0.7f,
        Chest = 0.2f,
        Girth = 0.14f,
        Tuck = 0.45f,
        LegThickness = 0.055f,
        NeckLength = 0.25f,
        HeadSize = 1.1f,
        Snout = 0.19f,
        UprightEars = true,
        EarSize = 1.15f,
        TailLength = 0.46f,
        TailCarriage = 5f,
        Saddle = Palette.HairBlack,
        Points = Palette.Ochre,
        WalkSpeed = 2.6f,
        RunSpeed = 8.5f,
    };

    public static readonly DogBreed Mastiff = new("Mastiff", Palette.Khaki, Palette.Sandstone)
    {
        LegLength = 0.5f,
        BodyLength = 0.72f,
        Chest = 0.26f,
        Girth = 0.19f,
        Tuck = 0.25f,
        LegThickness = 0.075f,
        NeckLength = 0.18f,
        HeadSize = 1.45f,
        Snout = 0.1f,
        EarSize = 0.75f,
        TailLength = 0.4f,
        TailCarriage = -10f,
        Muzzle = Palette.Charcoal,
        WalkSpeed = 2.3f,
        RunSpeed = 7.5f,
    };

    public static readonly DogBreed Husky = new("Husky", Palette.HairGrey, Palette.White)
    {
        LegLength = 0.44f,
        BodyLength = 0.62f,
        Chest = 0.18f,
        Girth = 0.13f,
        Tuck = 0.4f,
        LegThickness = 0.05f,
        NeckLength = 0.2f,
        HeadSize = 1.05f,
        Snout = 0.15f,
        UprightEars = true,
        EarSize = 1f,
        TailLength = 0.44f,
        TailCarriage = 75f,
        Saddle = Palette.Slate,
        Points = Palette.White,
        Nose = Palette.Ink,
        WalkSpeed = 2.5f,
        RunSpeed = 8.5f,
    };

    /// <summary>In the order of the shop.</summary>
    public static IReadOnlyList<DogSheet> All { get; } =
    [
        new(DefaultDogID, "Biscuit", Terrier, Price: 0)
        {
            MinHealth = 100f,
            MaxHealth = 700f,
            MinDamage = 20f,
            MaxDamage = 60f,
        },
        new("rusty", "Rusty", Setter, Price: 2500)
        {
            MinHealth = 150f,
            MaxHealth = 900f,
            MinDamage = 30f,
            MaxDamage = 80f,
        },
        new("shadow", "Shadow", Shepherd, Price: 6000)
        {
            MinHealth = 220f,
            MaxHealth = 1200f,
            MinDamage = 45f,
            MaxDamage = 110f,
        },
        new("nova", "Nova", Husky, Price: 9000)
        {
            MinHealth = 200f,
            MaxHealth = 1100f,
            MinDamage = 40f,
            MaxDamage = 100f,
        },
        new("bruno", "Bruno", Mastiff, Price: 15000)
        {
            MinHealth = 350f,
            MaxHealth = 1800f,
            MinDamage = 60f,
            MaxDamage = 140f,
        },
    ];

    public static SceneObject BiteEffect { get; } =
        Template.Of(
            "Dog bite",
            root =>
            {
                root.AddHitPuff();
                root.AddDustBurst(radius: 0.22f, Palette.Red);
                RandomSound.AddTo(root, DogSounds.Bites, volume: 0.9f);
                root.Add(new Poolable { autoPushTime = 0.8f });
            }
        );

    public static DogSettings Settings() =>
        new()
        {
            dogs = [.. All.Select(sheet => sheet.ToItem())],
            defaultDogID = DefaultDogID,
            expPerKill = 50,
            deathPenalty = 0.2f,
            expTable = [0, 100, 250, 450, 700, 1000, 1400, 1900, 2500, 3200],
        };

    /// <summary>A dog's template: its body and mind on the root, and below it the model that its level scales.</summary>
    public static SceneObject Build(DogSheet sheet) =>
        Template.Of(
            $"Dog {sheet.Name}",
            root =>
            {
                DogBreed breed = sheet.Breed;
                var rig = new DogRig(breed);
                root.Tag = Tags.Dog;
                root.Layer = Layers.Default;
                float height = breed.LegLength + breed.Chest;
                root.Add(
                    new BoxCollider
                    {
                        Center = new Vector3(0f, height * 0.6f, 0.05f),
                        Size = new Vector3(breed.Girth * 1.6f, height * 0.8f, breed.BodyLength + 0.3f) * 0.8f,
                    }
                );
                root.Add(new Body { IsKinematic = true, UseGravity = false });
                root.Add(new Health { maxHealth = sheet.MinHealth });
                root.Add(
                    new NavAgent
                    {
                        radius = 0.3f,
                        speed = breed.WalkSpeed,
                        acceleration = 24f,
                        turnSpeed = 540f,
                        stoppingDistance = 0.25f,
                    }
                );
                root.Add(new DogAIController { attackTime = AttackTime, impactEffect = BiteEffect });
                root.Add<Dog>();

                SceneObject model = root.AddChild("Model");
                Transform[] bones = rig.AddBones(model);
                DogLook.AddTo(model, bones, Looks[breed]);
                model.Add(new Animator { graph = Clips[breed].Graph, applyRootMotion = false });
                model.Add<DogStride>();
                bones[(int)DogBone.Body]
                    .Owner.AddChild("Shadow", Vector3.Down * breed.LegLength)
                    .Add(new BlobShadow { size = new Vector2(breed.Girth * 4f, breed.BodyLength + 0.4f) });
                model.Add(
                    new DogVoice
                    {
                        source = model.Add(
                            new AudioSource
                            {
                                spatialBlend = 1f,
                                minDistance = 3f,
                                maxDistance = 40f,
                            }
                        ),
                        barks = DogSounds.Barks,
                        growls = DogSounds.Growls,
                        bites = DogSounds.Bites,
                        whimpers = DogSounds.Whimpers,
                    }
                );
            }
        );

    public static readonly Dictionary<DogBreed, Mesh> Looks = All.Select(sheet => sheet.Breed)
        .Distinct()
        .ToDictionary(breed => breed, breed => DogLook.Build(new DogRig(breed)));

    public static readonly Dictionary<DogBreed, DogClips> Clips = All.Select(sheet => sheet.Breed)
        .Distinct()
        .ToDictionary(breed => breed, breed => new DogClips(new DogRig(breed)));
}

/// <summary>The designer's record of one dog, from which its template and its settings item are made.</summary>
public sealed record DogSheet(string ID, string Name, DogBreed Breed, int Price)
{
    public float MinHealth { get; init; } = 100f;
    public float MaxHealth { get; init; } = 1000f;
    public float MinDamage { get; init; } = 50f;
    public float MaxDamage { get; init; } = 100f;
    public float MinScale { get; init; } = 0.6f;
    public float MaxScale { get; init; } = 1.1f;
    public float AttackRange { get; init; } = 1.7f;

    public SceneObject Template => field ??= DogKennel.Build(this);

    public DogSettingsItem ToItem() =>
        new()
        {
            id = ID,
            prefab = Template,
            name = Name,
            price = Price,
            minHealth = MinHealth,
            maxHealth = MaxHealth,
            walkSpeed = Breed.WalkSpeed,
            runSpeed = Breed.RunSpeed,
            minScale = MinScale,
            maxScale = MaxScale,
            attackRange = AttackRange,
            minDamage = MinDamage,
            maxDamage = MaxDamage,
        };
}
