namespace Encore.Game.Modules.Card.Collection;

/// <summary>Marks a node of the collection's templates; it does nothing of its own.</summary>
public sealed class CardCollectionPropItem : Component { }
