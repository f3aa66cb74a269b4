namespace Parlour.Framework.Library.Messaging;

/// <summary>
/// Describes a message by the types of its arguments. It has no listeners; for those, use <see cref="Engine.Signal"/>.
/// </summary>
public abstract class BaseSignal(params Type[] types)
{
    public IReadOnlyList<Type> m_Types { get; } = types;
}
