namespace PlovexTools.Core.DesignPatterns.Helpers;

public abstract class BaseEventBusAction;
