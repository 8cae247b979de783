using System.Runtime.CompilerServices;

namespace Talvane.Engine.Physics;

/// <summary>Two solid colliders touching, as one of them sees it. It is a plain value and may be kept.</summary>
public struct Collision
{
    internal const int MaxContacts = 4;

    private ContactBuffer contacts;

    internal Collision(Collider own, Collider other, Vector3 relativeVelocity)
    {
        OwnCollider = own;
        Collider = other;
        RelativeVelocity = relativeVelocity;
    }

    public Collider OwnCollider { get; }

    /// <summary>The collider that was touched.</summary>
    public Collider Collider { get; }

    /// <summary>The body that was touched; none for scenery.</summary>
    public readonly Body? Body => Collider.Body;

    /// <summary>The transform of the other body if there is one, else that of the other collider.</summary>
    public readonly Transform Transform => Body?.Transform ?? Collider.Transform;

    /// <summary>The object of <see cref="Transform"/>.</summary>
    public readonly SceneObject Owner => Transform.Owner;

    /// <summary>The other side's velocity less the own, just before they met.</summary>
    public Vector3 RelativeVelocity { get; }

    /// <summary>What the own side received in this step to keep the two apart, in newton seconds.</summary>
    public Vector3 Impulse { get; private set; }

    /// <summary>At least one on enter and stay; none on exit.</summary>
    public int ContactCount { get; private set; }

    public readonly Contact GetContact(int index) => contacts[index];

    internal void Add(in Contact contact, float impulse)
    {
        Impulse += contact.Normal * impulse;
        if (ContactCount < MaxContacts)
            contacts[ContactCount++] = contact;
    }

    /// <summary>The same collision as the other side sees it.</summary>
    internal readonly Collision Reverse()
    {
        var reversed = new Collision(Collider, OwnCollider, -RelativeVelocity) { Impulse = -Impulse };
        for (int i = 0; i < ContactCount; i++)
            reversed.Add(contacts[i].Reversed, 0f);
        return reversed;
    }

    [InlineArray(MaxContacts)]
    private struct ContactBuffer
    {
        private Contact first;
    }
}
