using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>A double press on an item cell: the item id and the index of its stack in the list.</summary>
public sealed class eventcallback_int : UiEvent<int, int>
{
}
