namespace Talvane.Game.Foundation;

/// <summary>A publish and subscribe bus. Callbacks take the sender and a data value, and run in subscription order.</summary>
public sealed class Messages
{
    // Emptied lists are kept, so that subscribing and unsubscribing in play allocate nothing.
    private readonly Dictionary<string, List<Subscriber>> messages = [];

    /// <summary>Walks the live list: a subscriber added on the way is called, and a removal shifts the rest.</summary>
    public void Send(string messageID, object sender, object? param)
    {
        if (!messages.TryGetValue(messageID, out List<Subscriber>? subscribers))
            return;
        for (int i = 0; i < subscribers.Count; i++)
            subscribers[i].Callback(sender, param);
    }

    /// <summary>An owner has one subscription for each identifier; a second is ignored.</summary>
    public void Subscribe(string messageID, object owner, Action<object, object?> onMessageReceived)
    {
        if (!messages.TryGetValue(messageID, out List<Subscriber>? subscribers))
            messages[messageID] = subscribers = [];
        if (!IsExistingSubscriber(subscribers, owner))
            subscribers.Add(new Subscriber(owner, onMessageReceived));
    }

    public void Unsubscribe(string messageID, object subscriber, Action<object, object?> onMessageReceived) =>
        messages.GetValueOrDefault(messageID)?.Remove(new Subscriber(subscriber, onMessageReceived));

    private static bool IsExistingSubscriber(List<Subscriber> subscribers, object owner)
    {
        foreach (Subscriber subscriber in subscribers)
        {
            if (ReferenceEquals(subscriber.Owner, owner))
                return true;
        }
        return false;
    }

    private readonly record struct Subscriber(object Owner, Action<object, object?> Callback);
}
