/*
 * The kinds of reminder; NotificationManager's switches treat a value without its own case as
 * WELCOME_BACK.
 */
namespace LadleLane.Game.Online.Reminders;

public enum NOTIFICATIONS { DAILY_REWARD, ENERGY_REFILL, CAKES, WELCOME_BACK }
