# Chapter 14: what Maren saw
Narrator: Morning in the attic room. The storm had blown itself out, and the light coming through the window was rinsed and gold. {bg=bedroom_morning music=calm}
Narrator: Every muscle you owned had an opinion about last night. Most of the opinions were rude.
@notify Theo: Ellis is grounded until she's forty. She says thank you. I say something too, but not by text.
<myname>: Not by text. What does that even mean?
Narrator: You typed three replies and deleted all of them. The phone sat in your hand, waiting, like a dog that knows it's about to go for a walk.
?
  + Reply: "Then say it in person." -> person14
  + Reply: "Tell Ellis she owes me a hoodie." -> hoodie14
  + [6] Reply with the photo of the lighthouse beam you took from the boat. -> photo14
*person14
Narrator: You sent it before you could think better of it. The answer came back in four seconds. {sfx=message_chime}
Narrator: "Tonight. Sea wall. I'll bring the sandwiches this time." {next=kitchen14}
*hoodie14
Narrator: The answer came back in seconds: a photo of Ellis asleep on the sofa, mouth open, swaddled in three blankets and your borrowed scarf. {sfx=message_chime}
Narrator: Underneath: "She says she's keeping the scarf. I say she's right, it suits her. Come by later?" {next=kitchen14}
*photo14
Narrator: The photo was blurry and crooked: the beam slicing through the rain, and in the corner, Theo's hand on the tiller.
Narrator: His reply took a long time. When it came it was only a few words, and you read them four times. {sfx=message_chime}
Narrator: "I'm going to frame that. The light and the hand and the person holding the camera. Mostly the last one." {next=kitchen14}
*kitchen14
@out
Narrator: Rosa's kitchen. The kettle was old enough to have a personality, and right now its personality was sulking on the stove. {bg=kitchen music=warm}
Narrator: A knock at the back door, three short raps, the way people knock who have been coming to a house for fifty years. {sfx=door}
Maren: Biscuits. From the shop. Rosa would be appalled. {char=5 pos=2 dist=1 expr=smile}
<myname>: She'd have eaten four of them and complained about every one.
Maren: Five. She'd have eaten five. {char=5 pos=2 dist=1 expr=laugh}
Narrator: She sat in the chair by the window without being asked, as if it had always been hers. Maybe it had.
Maren: She never took that calendar down. October, eighty-four. Neither of us got past it. {char=5 pos=2 dist=1 expr=sad}
Maren: Theo told me. Under the stair. The lamp put out. Rosa saw a boat. {char=5 pos=2 dist=1 expr=neutral}
Maren: What Rosa didn't write, because I made her promise: there were three aboard the Marigold that night. Not two. {char=5 pos=2 dist=1 expr=sad}
Maren: Crew list says my brother Abel, and his mate Col Quill. Not his sister. I was thirty-six. I wasn't meant to be there. {char=5 pos=2 dist=1 expr=sad}
Narrator: The kettle began to whistle. Neither of you moved to take it off. {sfx=heartbeat}
Maren: I wanted the sea. Women didn't, not here, not then. Abel took me out, off the books. Silas Byrne kept the lamp for me. {char=5 pos=2 dist=1 expr=thinking}
Maren: Coming home past the Teeth. Lamp lit. I was watching it. Between one sweep and the next, dark. {char=5 pos=2 dist=1 expr=sad}
Maren: No flicker. No failing. Somebody turned it off. {char=5 pos=2 dist=1 expr=angry}
Narrator: She set her cup down so hard it cracked along its side. Tea ran across the oilcloth. {sfx=glass}
Narrator: For a moment the whole kitchen seemed to tilt, as if the floor remembered it had once been a deck. {shake}
Maren: Rocks four minutes later. I counted. Been counting them since. {char=5 pos=2 dist=1 expr=sad}
<myname>: Maren. You don't have to tell me the rest if you don't want to.
?
  + Take her hand across the table. -> hand14
  + Ask her why she never told anyone. -> why14
  + [10] Ask her who pulled her out of the water. -> rosa14
*hand14
Narrator: You reached across the spilled tea and took her hand. It was rough as rope and it held on hard.
Maren: Thank you. Rosa did that. Every October. Not a word. {char=5 pos=2 dist=1 expr=sad}
Maren: But I'm done with not saying. We all got out. Abel, Col and me. Rosa rowed out and found us by our shouting. {char=5 pos=2 dist=1 expr=thinking next=after14}
*why14
<myname>: Why didn't you ever tell anyone? You saw the light go out.
Maren: Because I wasn't there, love. Not on paper. A keeper off her post, on a boat now at the bottom of the bay. {char=5 pos=2 dist=1 expr=sad}
Maren: And a man came to our door the week after. Good coat. A crane on his ring. Told Abel what happens to families who tell stories. {char=5 pos=2 dist=1 expr=angry next=after14}
*rosa14
<myname>: Who pulled you out?
Maren: Rosa. Forty. Walking home from the harbour dance, shoes in her hand. She saw the lamp go out from the beach. {char=5 pos=2 dist=1 expr=smile}
Maren: Didn't wait for anyone. Took old Penny's rowing boat off the sand. Straight into that sea in her best dance dress. {char=5 pos=2 dist=1 expr=laugh}
Maren: Pulled me in by the hair. Told me, teeth chattering, I owed her a new dress. {char=5 pos=2 dist=1 expr=laugh}
Maren: I bought her one that spring. Never worn. In a box, with a note: for when the truth comes out. {char=5 pos=2 dist=1 expr=shy}
Narrator: Maren looked at you over her cracked cup, and there was something almost mischievous in her face. {next=after14}
*after14
Maren: They said Abel was drunk. Ran her onto the Teeth. He never drank a drop. {char=5 pos=2 dist=1 expr=sad}
Maren: Lost his licence. Then his boat money. Then his heart. The co-op, Marigold gone, went under by Christmas. {char=5 pos=2 dist=1 expr=sad}
Maren: Guess who bought the quay. Price of a second-hand van. {char=5 pos=2 dist=1 expr=angry}
<myname>: Edmund Crane.
Maren: And his son wants to finish it. Flatten the café. Take the light. Glass flats where Abel's boat was tied. {char=5 pos=2 dist=1 expr=angry}
Maren: I stayed keeper so that lamp would never go dark on my watch. Council switched it off. I oil it anyway. {char=5 pos=2 dist=1 expr=thinking}
Narrator: The back door banged open and June came in backwards, a tray of pastries in her arms and a newspaper under her chin. {sfx=door}
@enter {char=5 pos=3 dist=1 expr=surprised}
June: I brought breakfast and news. Breakfast first. Also, why is there tea on the ceiling? {char=3 pos=1 dist=1 expr=surprised}
Maren: Small confession. Got away from me. {char=5 pos=3 dist=1 expr=shy}
June: Right. Well. The news! Iris rang. She's found something in the harbour board's old boxes in her back room. {char=3 pos=1 dist=1 expr=thinking}
June: She says, quote, "a ledger with a crane on the cover, tell <myname> to come before I faint." Unquote! {char=3 pos=1 dist=1 expr=laugh}
Maren: Go. I'll clear the tea. I've made worse messes in this kitchen. {char=5 pos=3 dist=1 expr=smile}
<myname>: Maren, will you tell it? All of it? If we ever get it in front of the council?
Maren: Forty years waiting to be asked in front of witnesses. Yes. {char=5 pos=3 dist=1 expr=neutral}
June: What did I miss? Someone tell me what I missed. I'm never leaving a room again. {char=3 pos=1 dist=1 expr=surprised}
?
  + Tell June yourself, quickly, on the way. -> tellj14
  + Let Maren tell her. It's her story. -> marenj14
*tellj14
<myname>: Short version: the lamp was put out on purpose, Maren was on the Marigold, and Crane's father bought the harbour off the wreck.
June: That's the SHORT version? I need to sit down. On a chair. With a pastry. Several pastries. {char=3 pos=1 dist=1 expr=surprised}
Maren: Take two. Bad news goes down easier with butter. Rosa's rule. {char=5 pos=3 dist=1 expr=smile next=door14}
*marenj14
Maren: Sit down, June, love. My story. It's waited long enough. {char=5 pos=3 dist=1 expr=neutral}
Narrator: Maren told it again, shorter, plainer. June listened without interrupting once, which you had never seen her do in your life.
June: Your brother. They blamed your brother, and you let them, to stay safe. Oh, Maren. {char=3 pos=1 dist=1 expr=sad}
Maren: Don't you cry, child. You cry, I cry, and who cleans the ceiling? {char=5 pos=3 dist=1 expr=sad}
June: Fine. Later. I'll cry later. I'll put it in my diary. {char=3 pos=1 dist=1 expr=shy next=door14}
*door14
Narrator: June wrapped three pastries in a napkin for the road, one for you, one for Iris, and one she insisted was "for emergencies, meaning me."
@out
Narrator: You were halfway out the door, June's coat over your arm, when you saw it lying on the step. {bg=street_day music=tense}
Narrator: A thick cream envelope, no stamp, hand-delivered. Pressed into the wax seal: the outline of a crane, its neck curved like a hook.
June: That was not there when I came in. That was not there ten minutes ago. {char=3 pos=2 dist=1 expr=surprised}
Narrator: Inside was a single card, in handwriting as smooth and expensive as the paper. {sfx=gasp}
Narrator: "<b>Some things should stay where they sank.</b> My offer for the café still stands. It will not stand for long. V.C."
@enter {char=3 pos=3 dist=1 expr=angry}
Maren: Let me see that. {char=5 pos=1 dist=1 expr=thinking}
Maren: Edmund's seal. His son borrowed the ring along with the manners. {char=5 pos=1 dist=1 expr=angry}
June: He's watching the house. He knows Maren's here. {char=3 pos=3 dist=1 expr=angry}
June: What do we do with it? Burn it? I've got matches. I've got a lot of matches. {char=3 pos=3 dist=1 expr=angry}
<myname>: Keep it. It proves he's frightened. People who aren't frightened don't send cards.
June: Frightened men do stupid things. My nan said that, about geese, but it counts. {char=3 pos=3 dist=1 expr=thinking}
June: Iris's shop. Now. And we're taking the long way, past the police station, waving. {char=3 pos=3 dist=1 expr=thinking}
@complete
