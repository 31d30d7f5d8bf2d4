/*
 * Pairs a level event's kind with its level, compared by value.
 */
namespace Arcade.Engine;

public readonly record struct PublisherEvent(PublisherEventKind Kind, long Level);
