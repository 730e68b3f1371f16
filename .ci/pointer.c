// A pointer for a wlroots compositor, which has no other way to take input when it runs headless. It speaks the
// virtual pointer protocol straight on the Wayland socket, so that it needs nothing but libc.
//
//     pointer WIDTHxHEIGHT
//
// WIDTHxHEIGHT is the size of the output layout. Each line of its input is a run of xdotool's commands: mousemove X Y,
// mousedown B, mouseup B, click B and sleep SECONDS, where B is 1 (left), 2 (middle) or 3 (right), and clicks of 4 and
// 5 turn the wheel a notch up and down. It answers "done" once the compositor has handled the line.
//
// It stays for the whole run, since clients lose their pointer each time that the compositor loses its last device.
#include <errno.h>
#include <stdint.h>
#include <stdio.h>
#include <stdlib.h>
#include <string.h>
#include <sys/socket.h>
#include <sys/un.h>
#include <time.h>
#include <unistd.h>

// The compositor takes new objects only in the order of their numbers.
enum { DISPLAY = 1, REGISTRY = 2, CALLBACK = 3, MANAGER = 4, POINTER = 5 };
enum { BTN_LEFT = 0x110, BTN_RIGHT = 0x111, BTN_MIDDLE = 0x112 };

static int fd;
static uint32_t width, height;

static void die(const char *what) {
  fprintf(stderr, "pointer: %s\n", what);
  exit(1);
}

static void send_message(uint32_t object, uint32_t opcode, const uint32_t *words, size_t count) {
  uint32_t message[16] = {object, (uint32_t)((8 + 4 * count) << 16 | opcode)};
  if (count)
    memcpy(message + 2, words, 4 * count);
  size_t size = 8 + 4 * count;
  for (size_t sent = 0; sent < size;) {
    ssize_t n = send(fd, (char *)message + sent, size - sent, MSG_NOSIGNAL);
    if (n < 0 && errno != EINTR)
      die("the compositor closed the socket");
    sent += n > 0 ? (size_t)n : 0;
  }
}

static void read_fully(void *buffer, size_t size) {
  for (size_t got = 0; got < size;) {
    ssize_t n = read(fd, (char *)buffer + got, size - got);
    if (n == 0 || (n < 0 && errno != EINTR))
      die("the compositor closed the socket");
    got += n > 0 ? (size_t)n : 0;
  }
}

// Reads events until the one that is wanted, or until the registry announces the interface, and then returns its name.
static uint32_t read_until(uint32_t object, uint32_t opcode, const char *interface) {
  uint32_t header[2], body[1024];
  for (;;) {
    read_fully(header, sizeof header);
    size_t size = (header[1] >> 16) - 8;
    if (size > sizeof body)
      die("an event was too long");
    read_fully(body, size);
    uint32_t got = header[1] & 0xffff;
    if (header[0] == DISPLAY && got == 0) {
      fprintf(stderr, "pointer: the compositor refused a request: %.*s\n", (int)(size - 12), (char *)(body + 3));
      exit(1);
    }
    if (header[0] == REGISTRY && got == 0 && interface && body[1] == strlen(interface) + 1 &&
        strcmp((char *)(body + 2), interface) == 0)
      return body[0];
    if (header[0] == object && got == opcode)
      return 0;
  }
}

static void round_trip(void) {
  send_message(DISPLAY, 0, (uint32_t[]){CALLBACK}, 1);
  read_until(CALLBACK, 0, NULL);
}

static uint32_t now_ms(void) {
  struct timespec now;
  clock_gettime(CLOCK_MONOTONIC, &now);
  return (uint32_t)(now.tv_sec * 1000 + now.tv_nsec / 1000000);
}

static void frame(void) { send_message(POINTER, 4, NULL, 0); }

static void button(int which, int pressed) {
  if (which == 4 || which == 5) {
    if (!pressed)
      return;
    // A notch is 10 units, and up is negative. The source comes first, so that the notch arrives as one.
    int32_t notch = which == 4 ? -1 : 1;
    send_message(POINTER, 5, (uint32_t[]){0}, 1);
    send_message(POINTER, 7, (uint32_t[]){now_ms(), 0, (uint32_t)(notch * 10 * 256), (uint32_t)notch}, 4);
    frame();
    return;
  }
  uint32_t code = which == 1 ? BTN_LEFT : which == 2 ? BTN_MIDDLE : which == 3 ? BTN_RIGHT : 0;
  if (!code)
    die("buttons are 1 to 5");
  send_message(POINTER, 2, (uint32_t[]){now_ms(), code, (uint32_t)pressed}, 3);
  frame();
}

static void connect_to_compositor(void) {
  const char *runtime = getenv("XDG_RUNTIME_DIR"), *name = getenv("WAYLAND_DISPLAY");
  if (!name || (name[0] != '/' && !runtime))
    die("WAYLAND_DISPLAY must be a path, or XDG_RUNTIME_DIR must be set too");
  struct sockaddr_un address = {.sun_family = AF_UNIX};
  int length = name[0] == '/' ? snprintf(address.sun_path, sizeof address.sun_path, "%s", name)
                              : snprintf(address.sun_path, sizeof address.sun_path, "%s/%s", runtime, name);
  if (length >= (int)sizeof address.sun_path)
    die("the socket's path is too long");
  fd = socket(AF_UNIX, SOCK_STREAM | SOCK_CLOEXEC, 0);
  if (fd < 0 || connect(fd, (struct sockaddr *)&address, sizeof address) < 0)
    die("no compositor answers on WAYLAND_DISPLAY");

  static const char interface[] = "zwlr_virtual_pointer_manager_v1";
  send_message(DISPLAY, 1, (uint32_t[]){REGISTRY}, 1);
  send_message(DISPLAY, 0, (uint32_t[]){CALLBACK}, 1);
  uint32_t name_of_manager = read_until(CALLBACK, 0, interface);
  if (!name_of_manager)
    die("the compositor offers no virtual pointer");
  uint32_t bind[2 + sizeof interface / 4 + 2] = {name_of_manager, sizeof interface};
  memcpy(bind + 2, interface, sizeof interface);
  bind[2 + sizeof interface / 4] = 1;
  bind[3 + sizeof interface / 4] = MANAGER;
  send_message(REGISTRY, 0, bind, sizeof bind / 4);
  // No seat: the compositor's default one.
  send_message(MANAGER, 0, (uint32_t[]){0, POINTER}, 2);
}

static void run(char **words, int count) {
  for (int i = 0; i < count; i++) {
    const char *command = words[i];
    int arguments = strcmp(command, "mousemove") == 0 ? 2 : 1;
    if (i + arguments >= count)
      die("a command lacks its argument");
    if (strcmp(command, "mousemove") == 0) {
      long x = atol(words[i + 1]), y = atol(words[i + 2]);
      if (x < 0 || y < 0 || x >= width || y >= height)
        die("a point lies outside the outputs");
      send_message(POINTER, 1, (uint32_t[]){now_ms(), (uint32_t)x, (uint32_t)y, width, height}, 5);
      frame();
    } else if (strcmp(command, "mousedown") == 0 || strcmp(command, "mouseup") == 0) {
      button(atoi(words[i + 1]), command[5] == 'd');
    } else if (strcmp(command, "click") == 0) {
      button(atoi(words[i + 1]), 1);
      button(atoi(words[i + 1]), 0);
    } else if (strcmp(command, "sleep") == 0) {
      round_trip();
      double seconds = atof(words[i + 1]);
      struct timespec pause = {.tv_sec = (time_t)seconds, .tv_nsec = (long)((seconds - (time_t)seconds) * 1e9)};
      nanosleep(&pause, NULL);
    } else {
      die("unknown command");
    }
    i += arguments;
  }
}

int main(int argc, char **argv) {
  if (argc != 2 || sscanf(argv[1], "%ux%u", &width, &height) != 2)
    die("usage: pointer WIDTHxHEIGHT, with lines of commands on its input");
  connect_to_compositor();
  char line[4096], *words[256];
  while (fgets(line, sizeof line, stdin)) {
    int count = 0;
    for (char *word = strtok(line, " \t\n"); word && count < 256; word = strtok(NULL, " \t\n"))
      words[count++] = word;
    run(words, count);
    // The compositor has handled the line once it answers.
    round_trip();
    printf("done\n");
    fflush(stdout);
  }
  return 0;
}
