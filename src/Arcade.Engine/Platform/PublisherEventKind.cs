/*
 * Tells apart the level events that PublisherSdkBase passes to OnLevelEvent.
 */
namespace Arcade.Engine;

public enum PublisherEventKind { Started, Completed, Failed }
