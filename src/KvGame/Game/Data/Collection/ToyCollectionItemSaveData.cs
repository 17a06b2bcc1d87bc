namespace KvGame;

/// <summary>A toy's place in the collection.</summary>
public sealed class ToyCollectionItemSaveData(int id) : CardItemSaveData(id);
