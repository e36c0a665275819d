namespace Springtail.Core.Economy;

/// <summary>An unopened container that the player keeps in an inventory.</summary>
public class ContainerItem<T> : Item where T : class, CommonContainer
{
    public const string CONTAINER_JSON_KEY = "container";

    [JSONTransferrable] public T? container;

    public ContainerItem(JObject data) : base(data) { }

    public ContainerItem(JObject root, JObject data) : base(root, data) { }

    public T? _container => container;

    public virtual void setContainer(T to) => container = to;
}

/// <summary>A kept bundle of values.</summary>
public class MultiValueContainerItem : ContainerItem<MultiValueContainer>
{
    public MultiValueContainerItem(JObject data) : base(data) { }

    public MultiValueContainerItem(JObject root, JObject data) : base(root, data) { }
}

/// <summary>A kept amount of a commodity.</summary>
public class CommodityValueContainerItem : ContainerItem<CommodityValueContainer>
{
    public CommodityValueContainerItem(JObject data) : base(data) { }

    public CommodityValueContainerItem(JObject root, JObject data) : base(root, data) { }
}
