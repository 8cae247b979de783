/*
 * Holds the data of the companion dogs and turns it into scene templates and game settings. Breeds
 * give shape, coat and speed; sheets pair a breed with an identity, a price and level ranges; and
 * Build assembles a sheet's template from a mesh and a set of clips that are made once per breed.
 * Settings asks each sheet for its item, which builds that sheet's template on first use. Static
 * initialisers run from top to bottom, so the breeds must stand above the list of sheets, and that
 * list above the Looks and Clips tables drawn from it.
 */
using Talvane.Content.Effects;
using Talvane.Content.Modelling;
using Talvane.Content.Sounds;
using Talvane.Content.Weapons;
using Talvane.Game.Ai;

namespace Talvane.Content.Dogs;

/// <summary>Every companion dog: its breed, its template and its sheet, and the rules by which they all level up.</summary>
public static class DogKennel
{
    /// <summary>
    /// Names both the first sheet and the default in Settings, so that the default dog is one that
    /// the list contains. Its price there is 0.
    /// </summary>
    public const string DefaultDogID = "biscuit";

    /// <summary>Seconds from the decision to bite to the snap, which is where the bite clip closes its jaws.</summary>
    private const float AttackTime = 0.3f;

    /// <summary>
    /// The leg length also sets the stride: at 0.3 the walk sweeps 0.285 and the run 0.21. The
    /// speeds feed the clips, the blend point between walk and run, and the settings item, so a
    /// change here reaches them all.
    /// </summary>
    public static readonly DogBreed Terrier = new(
        "Terrier",
        new DogFrame(Legs: 0.3f, Body: 0.46f, Chest: 0.14f, Girth: 0.115f, Tuck: 0.35f, Bone: 0.04f),
        new DogHead(Neck: 0.16f, Size: 0.95f, Snout: 0.095f, DogEars.Folded, EarSize: 0.9f) { Beard = true },
        new DogTail(Length: 0.2f, Carriage: 70f),
        new DogCoat(Palette.White, [new(DogPatch.Cap, Palette.Brown), new(DogPatch.Patch, Palette.Brown)]),
        new DogGait(Walk: 2.2f, Run: 6.5f)
    );

    /// <summary>
    /// The feathered coat changes the shape as well as the look: DogLook adds hanging hair under
    /// the chest, deepens the backs of the legs by 1.35 and the underside of the tail by 2.4.
    /// </summary>
    public static readonly DogBreed Setter = new(
        "Setter",
        new DogFrame(Legs: 0.44f, Body: 0.6f, Chest: 0.16f, Girth: 0.11f, Tuck: 0.6f, Bone: 0.04f),
        new DogHead(Neck: 0.22f, Size: 1f, Snout: 0.16f, DogEars.Hanging, EarSize: 1.25f),
        new DogTail(Length: 0.42f, Carriage: -10f),
        new DogCoat(Palette.HairRed, [new(DogPatch.Ears, Palette.Rust)]) { Feathered = true },
        new DogGait(Walk: 2.5f, Run: 8f)
    );

    /// <summary>
    /// Markings are laid in order, and a later one wins where two overlap. Low on the flank, where
    /// a normal's Y lies between 0.15 and 0.2, both belly and saddle can match, and the saddle's
    /// black shows.
    /// </summary>
    public static readonly DogBreed Shepherd = new(
        "Shepherd",
        new DogFrame(Legs: 0.5f, Body: 0.7f, Chest: 0.2f, Girth: 0.14f, Tuck: 0.5f, Bone: 0.05f),
        new DogHead(Neck: 0.25f, Size: 1.1f, Snout: 0.19f, DogEars.Pricked, EarSize: 1.2f) { Ruff = 0.4f },
        new DogTail(Length: 0.46f, Carriage: -35f, Curl: 30f, Brush: 1.6f),
        new DogCoat(
            Palette.Ochre,
            [
                new(DogPatch.Belly, Palette.Sandstone),
                new(DogPatch.Saddle, Palette.HairBlack),
                new(DogPatch.Mask, Palette.HairBlack),
                new(DogPatch.Ears, Palette.HairBlack),
            ]
        ),
        new DogGait(Walk: 2.6f, Run: 8.5f)
    );

    /// <summary>
    /// Full jowls widen the middle of the muzzle by half and add the hanging lips. The thick bone
    /// would give the upper foreleg a half width of 0.0646, but DogLook holds it to 0.3 of the
    /// girth, 0.057.
    /// </summary>
    public static readonly DogBreed Mastiff = new(
        "Mastiff",
        new DogFrame(Legs: 0.5f, Body: 0.64f, Chest: 0.26f, Girth: 0.19f, Tuck: 0.35f, Bone: 0.068f),
        new DogHead(Neck: 0.18f, Size: 1.45f, Snout: 0.1f, DogEars.Hanging, EarSize: 0.7f) { Jowls = 1f },
        new DogTail(Length: 0.4f, Carriage: -15f),
        new DogCoat(Palette.Khaki, [new(DogPatch.Mask, Palette.Charcoal), new(DogPatch.Ears, Palette.Charcoal)]),
        new DogGait(Walk: 2.3f, Run: 7.5f)
    );

    /// <summary>
    /// A full ruff widens the middle of the neck by 1.45. The brush of 1.9 thickens the whole tail,
    /// but the extra widening of its middle ring stops at 1.3.
    /// </summary>
    public static readonly DogBreed Husky = new(
        "Husky",
        new DogFrame(Legs: 0.44f, Body: 0.62f, Chest: 0.18f, Girth: 0.13f, Tuck: 0.4f, Bone: 0.046f),
        new DogHead(Neck: 0.2f, Size: 1.05f, Snout: 0.15f, DogEars.Pricked, EarSize: 1f) { Ruff = 1f },
        new DogTail(Length: 0.44f, Carriage: 60f, Curl: 60f, Brush: 1.9f),
        new DogCoat(
            Palette.Slate,
            [
                new(DogPatch.Belly, Palette.White),
                new(DogPatch.Bib, Palette.White),
                new(DogPatch.Stockings, Palette.White),
                new(DogPatch.Face, Palette.White),
                new(DogPatch.TailTip, Palette.White),
            ]
        ),
        new DogGait(Walk: 2.5f, Run: 8.5f)
    );

    /// <summary>In the order of the shop.</summary>
    public static IReadOnlyList<DogSheet> All { get; } =
    [
        new(DefaultDogID, "Biscuit", Terrier, Price: 0, Health: (100f, 700f), Damage: (20f, 60f)),
        new("rusty", "Rusty", Setter, Price: 2500, Health: (150f, 900f), Damage: (30f, 80f)),
        new("shadow", "Shadow", Shepherd, Price: 6000, Health: (220f, 1200f), Damage: (45f, 110f)),
        new("nova", "Nova", Husky, Price: 9000, Health: (200f, 1100f), Damage: (40f, 100f)),
        new("bruno", "Bruno", Mastiff, Price: 15000, Health: (350f, 1800f), Damage: (60f, 140f)),
    ];

    /// <summary>
    /// One template, handed to every dog's controller as its impact effect, so a change here shows
    /// in all their bites.
    /// </summary>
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

    /// <summary>
    /// Makes a new settings object on each call, but the prefabs inside are the sheets' cached
    /// templates, so repeated calls share them.
    /// </summary>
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
                // The mesh and the clips were made from other rigs of the same breed. They fit
                // these bones because a rig follows from its breed: the mesh refers to bones by
                // index and the clips by name.
                var rig = new DogRig(breed);
                root.Tag = Tags.Dog;
                root.Layer = Layers.Default;
                DogFrame frame = breed.Frame;
                // Sizes the collider from the breed. Legs of 0.3 and a chest of 0.14 give a height
                // of 0.44; the box is then 0.44 * 0.8 * 0.8, about 0.28 tall, centred at 0.264,
                // and so stays clear of the ground.
                float height = frame.Legs + frame.Chest;
                root.Add(
                    new BoxCollider
                    {
                        Center = new Vector3(0f, height * 0.6f, 0.05f),
                        Size = new Vector3(frame.Girth * 1.6f, height * 0.8f, frame.Body + 0.3f) * 0.8f,
                    }
                );
                // Kinematic and without gravity, so that physics forces do not compete with the
                // NavAgent for the dog's movement.
                root.Add(new Body { IsKinematic = true, UseGravity = false });
                // Starts from the bottom of the sheet's range, as the agent below starts at
                // walking speed; the full ranges travel in the settings item.
                root.Add(new Health { maxHealth = sheet.Health.Min });
                root.Add(
                    new NavAgent
                    {
                        radius = 0.3f,
                        speed = breed.Gait.Walk,
                        acceleration = 24f,
                        turnSpeed = 540f,
                        stoppingDistance = 0.25f,
                    }
                );
                // The bite clip raises its OnBite event at the same 0.3 seconds; if the two part,
                // the controller's bite and the animation no longer agree.
                root.Add(new DogAIController { attackTime = AttackTime, impactEffect = BiteEffect });
                root.Add<Dog>();

                SceneObject model = root.AddChild("Model");
                // Comes before the mesh, which binds to these transforms, and the shadow, which
                // hangs from one of them. The array is indexed by DogBone.
                Transform[] bones = rig.AddBones(model);
                DogLook.AddTo(model, bones, Looks[breed]);
                // Root motion is off because the gaits run on the spot, with the paws sweeping
                // back under the body; the root has to travel at the matching speed for them to
                // hold still on the ground.
                model.Add(new Animator { graph = Clips[breed].Graph, applyRootMotion = false });
                model.Add<DogStride>();
                bones[(int)DogBone.Body]
                    .Owner.AddChild("Shadow", Vector3.Down * frame.Legs)
                    .Add(new BlobShadow { size = new Vector2(frame.Girth * 4f, frame.Body + 0.4f) });
                // The inner Add runs first and returns the audio source, so the voice is created
                // with its source already on the same object.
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

    /// <summary>
    /// Distinct keeps two sheets of one breed from adding the same key twice, which would throw.
    /// Build looks breeds up here and in Clips, so a sheet whose breed is missing from All fails
    /// with a missing key.
    /// </summary>
    public static readonly Dictionary<DogBreed, Mesh> Looks = All.Select(sheet => sheet.Breed)
        .Distinct()
        .ToDictionary(breed => breed, breed => DogLook.Build(new DogRig(breed)));

    public static readonly Dictionary<DogBreed, DogClips> Clips = All.Select(sheet => sheet.Breed)
        .Distinct()
        .ToDictionary(breed => breed, breed => new DogClips(new DogRig(breed)));
}

/// <summary>The designer's record of one dog, from which its template and its settings item are made.</summary>
/// <param name="Health">Its hit points, and <paramref name="Damage"/> its bite, from the first level towards the last.</param>
public sealed record DogSheet(
    string ID,
    string Name,
    DogBreed Breed,
    int Price,
    (float Min, float Max) Health,
    (float Min, float Max) Damage
)
{
    /// <summary>The size of its model, from the first level towards the last.</summary>
    public (float Min, float Max) Scale { get; init; } = (0.6f, 1.1f);
    /// <summary>
    /// None of the sheets in All sets its own range, so this default holds for all of them.
    /// </summary>
    public float AttackRange { get; init; } = 1.7f;

    /// <summary>
    /// Built on first read and then kept. It must stay lazy: the sheets are created while DogKennel
    /// is still initialising, before the Looks and Clips that Build needs exist.
    /// </summary>
    public SceneObject Template => field ??= DogKennel.Build(this);

    /// <summary>
    /// Reading Template here builds it if nothing has yet. Only the ends of each range are passed
    /// on; no value for a level between them is worked out here.
    /// </summary>
    public DogSettingsItem ToItem() =>
        new()
        {
            id = ID,
            prefab = Template,
            name = Name,
            price = Price,
            minHealth = Health.Min,
            maxHealth = Health.Max,
            walkSpeed = Breed.Gait.Walk,
            runSpeed = Breed.Gait.Run,
            minScale = Scale.Min,
            maxScale = Scale.Max,
            attackRange = AttackRange,
            minDamage = Damage.Min,
            maxDamage = Damage.Max,
        };
}
