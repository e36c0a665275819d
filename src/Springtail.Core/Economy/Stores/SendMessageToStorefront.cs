namespace Springtail.Core.Economy;

/// <summary>
/// A product's button that asks its store's message target to run something by name. Only the handlers registered on
/// that object under <see cref="StoreMessageHandlers"/> can run: a name is never looked up as a method.
/// </summary>
public class SendMessageToStorefront : SceneComponent
{
    public Storefront? storefront;
    public ItemStoreProduct? itemStoreProduct;
    public string method = "";

    public void send()
    {
        if (storefront != null && method != "")
            handlers()?.run(method, null);
    }

    public void sendWithItem()
    {
        if (storefront != null && method != "" && itemStoreProduct?.item is { } item)
            handlers()?.run(method, item);
    }

    StoreMessageHandlers? handlers() => storefront!.getCustomMessageTargetObject().Get<StoreMessageHandlers>();
}

/// <summary>The operations that a store's products may ask for by name, each given by the scene.</summary>
public class StoreMessageHandlers : SceneComponent
{
    readonly Dictionary<string, Action<Item?>> handlers = [];

    public StoreMessageHandlers handle(string name, Action<Item?> handler)
    {
        handlers[name] = handler;
        return this;
    }

    public void run(string name, Item? item)
    {
        if (handlers.TryGetValue(name, out var handler))
            handler(item);
        else
            Log.Warning($"{Owner.Name} has no store message {name}");
    }
}
