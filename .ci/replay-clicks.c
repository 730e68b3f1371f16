// Grabs the left button on the root window and holds every press for a while before replaying it, as a window manager
// does that focuses and raises a window on a click; openbox behind it then replays the press once more. Built and run
// by .ci/window.sh, so that the window check meets clicks that arrive late and twice.
#include <X11/Xlib.h>
#include <stdio.h>
#include <stdlib.h>
#include <time.h>

int main(int argc, char **argv)
{
    long delay = argc > 1 ? atol(argv[1]) : 40;
    Display *display = XOpenDisplay(NULL);
    if (!display)
        return 1;
    XGrabButton(display, Button1, AnyModifier, DefaultRootWindow(display), False, ButtonPressMask, GrabModeSync,
                GrabModeAsync, None, None);
    XSync(display, False);
    puts("ready");
    fflush(stdout);
    for (;;) {
        XEvent event;
        XNextEvent(display, &event);
        if (event.type != ButtonPress)
            continue;
        struct timespec hold = {delay / 1000, delay % 1000 * 1000000};
        nanosleep(&hold, NULL);
        XAllowEvents(display, ReplayPointer, event.xbutton.time);
        XFlush(display);
    }
}
