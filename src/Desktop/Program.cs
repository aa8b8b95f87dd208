/*
 * Runs the application and returns its result as exit code.
 */
using FishShore.Desktop;

return DesktopApp.Run(args);
