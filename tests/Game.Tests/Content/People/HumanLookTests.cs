/*
 * Checks the meshes of the playable and supporting cast against the skeleton they are worn on, and
 * the swatches used by the main hero. Each look is added to a fresh root with its own bones, then
 * both its near and far mesh are measured.
 */
using Talvane.Content.Animation;
using Talvane.Content.People;

namespace Talvane.Game.Tests.Content.People;

public sealed class HumanLookTests : WorldTest
{
    [Fact]
    public void EveryLookStandsOnTheGroundAndIsBoundToItsBones()
    {
        foreach (HumanLook look in Cast.Playable.Concat(Cast.Supporting))
        {
            var root = new SceneObject(look.Name);
            SkinnedMeshRenderer body = look.AddTo(root, HumanRig.AddBones(root));
            // A bind pose undoes its bone's rest placement, so the product has no offset left;
            // otherwise the skin would be shifted before any animation plays.
            foreach ((Matrix4x4 bindPose, Transform bone) in body.bindPoses.Zip(body.bones))
                Assert.Equal(0, (bindPose * bone.LocalToWorld).Translation.Length(), 1e-4f);

            foreach (Mesh mesh in (Mesh[])[look.Mesh, look.FarMesh])
            {
                Assert.InRange(mesh.Bounds.Min.Y, -0.01f, 0.01f);
                Assert.InRange(mesh.Bounds.Max.Y, 1.75f, 1.9f);
                Assert.All(mesh.Vertices, vertex => Assert.True(vertex.Normal.IsValid, look.Name));
                Assert.All(
                    mesh.BoneWeights!,
                    weight => Assert.True(Math.Max(weight.First, weight.Second) < body.bones.Length)
                );
            }
        }
    }

    [Fact]
    public void NoTwoColoursOfTheKeySkinShareASwatch()
    {
        // Each colour is one point in the texture, so two colours sharing a swatch would bring the
        // count below eight.
        Vector2[] used = [.. Heroes.Main.Mesh.Vertices.Select(vertex => vertex.Uv).Distinct()];
        Assert.Equal(8, used.Length);
    }
}
