namespace Talvane.Game.Foundation;

/// <summary>A publish and subscribe bus. Callbacks take the sender and a data value, and run in subscription order.</summary>
public sealed class Messages
{
    private const int InitialCapacity = 32;

    // Freed records are kept, so that subscribing and unsubscribing in play allocate nothing.
    private readonly List<Message> messages = new(InitialCapacity);
    private readonly List<Message> messageCache = new(InitialCapacity);
    private readonly List<Subscriber> subscriberCache = new(InitialCapacity);

    /// <summary>Walks the live list: a subscriber added on the way is called, and a removal shifts the rest.</summary>
    public void Send(string messageID, object sender, object? param)
    {
        if (FindMessage(messageID) is not { } message)
            return;
        // A record freed by its last handler may be taken up by another identifier on the way.
        for (int i = 0; i < message.Subscribers.Count && message.ID == messageID; i++)
            message.Subscribers[i].Callback!(sender, param);
    }

    /// <summary>An owner has one subscription for each identifier; a second is ignored.</summary>
    public void Subscribe(string messageID, object owner, Action<object, object?> onMessageReceived)
    {
        Message? message = FindMessage(messageID);
        if (message is null)
        {
            message = GetCachedItem(messageCache) ?? new Message();
            message.ID = messageID;
            messages.Add(message);
        }
        if (message.IsExistingSubscriber(owner))
            return;
        Subscriber subscriber = GetCachedSubscriber();
        (subscriber.Owner, subscriber.Callback) = (owner, onMessageReceived);
        message.Subscribers.Add(subscriber);
    }

    public void Unsubscribe(string messageID, object subscriber, Action<object, object?> onMessageReceived)
    {
        if (FindMessage(messageID) is not { } message)
            return;
        message.Remove(subscriber, onMessageReceived);
        if (message.Subscribers.Count == 0)
            ReturnMessage(message);
    }

    private Message? FindMessage(string messageID)
    {
        foreach (Message message in messages)
        {
            if (string.Equals(message.ID, messageID, StringComparison.Ordinal))
                return message;
        }
        return null;
    }

    private void ReturnMessage(Message message)
    {
        messages.Remove(message);
        message.Reset();
        messageCache.Add(message);
    }

    private Subscriber GetCachedSubscriber() => GetCachedItem(subscriberCache) ?? new Subscriber(ReturnSubscriber);

    private void ReturnSubscriber(Subscriber subscriber)
    {
        (subscriber.Owner, subscriber.Callback) = (null, null);
        subscriberCache.Add(subscriber);
    }

    /// <summary>The free lists work last in, first out.</summary>
    private static T? GetCachedItem<T>(List<T> list)
        where T : class
    {
        if (list.Count == 0)
            return null;
        T item = list[^1];
        list.RemoveAt(list.Count - 1);
        return item;
    }

    private sealed class Message
    {
        private const int SubscriberCapacity = 4;

        /// <summary>"" while the record is free.</summary>
        public string ID = "";
        public readonly List<Subscriber> Subscribers = new(SubscriberCapacity);

        public void Remove(object owner, Action<object, object?> callback)
        {
            for (int i = Subscribers.Count - 1; i >= 0; i--)
            {
                Subscriber subscriber = Subscribers[i];
                if (ReferenceEquals(subscriber.Owner, owner) && Equals(subscriber.Callback, callback))
                {
                    Subscribers.RemoveAt(i);
                    subscriber.ReturnToCache();
                    return;
                }
            }
        }

        public void Reset()
        {
            ID = "";
            Subscribers.Clear();
        }

        public bool IsExistingSubscriber(object owner)
        {
            foreach (Subscriber subscriber in Subscribers)
            {
                if (ReferenceEquals(subscriber.Owner, owner))
                    return true;
            }
            return false;
        }
    }

    private sealed class Subscriber(Action<Subscriber> returnToCache)
    {
        public object? Owner;
        public Action<object, object?>? Callback;

        public void ReturnToCache() => returnToCache(this);
    }
}
